using Zonkles.Ads.Facade;
using Zonkles.Core;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;

namespace Zonkles.Game.Common;

/// <summary>What the controllers of the menu and of play have in common: the player's profile, the store and the settings.</summary>
public abstract partial class SceneController : Component, IAdScene
{
    /// <summary>A device with no more memory than this gets the low quality level.</summary>
    protected const int LowEndGigabytes = 4;

    internal const string StartingName = "YOU";

    private const int StartingCoins = 1500;

    /// <summary>The balance as <see cref="UpdateCoins"/> last stored it.</summary>
    public double totalCoins { get; private set; }

    public required IReadOnlyList<TextView> coinsTexts { get; init; }

    public required IReadOnlyList<TextView> nameTexts { get; init; }

    public required IReadOnlyList<Image> characterImages { get; init; }

    public required IReadOnlyList<Picture> characterSprites { get; init; }

    public int SelectedCharacter => Collection.Characters.Selected(characterPrices.Count);

    public int SelectedWeapon => Collection.Weapons.Selected(playerWeaponPrices.Count);

    /// <summary>Where the coin sound plays. Null is the sound service's own source.</summary>
    protected virtual SoundSource? CoinSoundSource => null;

    public abstract void GiveRewardAfterRewardedAd(bool give);

    /// <summary>Follows a timed ad break, which only play has.</summary>
    public virtual void Set_Timer_Ad_Reward()
    {
    }

    /// <summary>Adds to the balance, or spends from it. There is no lower bound: look at <see cref="totalCoins"/> first.</summary>
    public virtual void UpdateCoins(double coinsToAdd, bool sound)
    {
        totalCoins = StoredAmount.Add(StaticVariables.TotalCoins, coinsToAdd);
        SetAll(coinsTexts, StaticVariables.ChangeIntToCurrencyFormat(totalCoins));
        if (sound && SoundController.instance is { } sounds)
        {
            sounds.PlayOnce(sounds.coinsAudioClip, CoinSoundSource);
        }
    }

    /// <summary>Shows the player's name, and the selected character's picture that stands beside it.</summary>
    public void UpdateNameTexts()
    {
        SetAll(nameTexts, ShortName.Of(Prefs.GetString(StaticVariables.PlayerName)));
        UpdateCharacterImages();
    }

    public void UpdateCharacterImages()
    {
        foreach (var image in characterImages)
        {
            image.Picture = characterSprites[SelectedCharacter];
            image.SetNativeSize();
        }
    }

    public void PlayClickSound(int SoundNum) => SoundController.instance?.PlayBtnSound(SoundNum);

    /// <summary>Leaves for play or for the menu by way of the loading scene.</summary>
    public void LoadLoadingScene(float waitSec, bool toGameplay)
    {
        StaticVariables.ToGamePlay = toGameplay;
        After(waitSec, static () => Stage.LoadScene(StaticVariables.LoadingScene));
    }

    /// <summary>Chooses <see cref="Quality.Level"/> by whether the device has more than <paramref name="RAM"/> gigabytes.</summary>
    public virtual void Apply_Quality_Settings(int RAM)
    {
        int megabytes = App.Current.Host.Device.MemoryMegabytes;
        Log.Info($"Phone_RAM = {megabytes}");
        Quality.Level = megabytes > RAM * 1024 ? QualityLevel.High : QualityLevel.Low;
        if (Quality.Level == QualityLevel.Low)
        {
            Log.Info("QualitySettings_Num = 2");
        }
    }

    /// <summary>Sends an analytics event. A failure is logged and never stops the caller.</summary>
    protected static void SendEvent(string name)
    {
        try
        {
            MyAdsFunctions.instance?.FirebaseEvent(name);
        }
        catch (Exception exception)
        {
            Log.Warning($"The event \"{name}\" was not sent: {exception}");
        }
    }

    /// <summary>Takes up the role of the scene's controller, or removes this object if there is a rival. For <c>OnCreate</c>.</summary>
    protected void TakeCharge(SceneController current)
    {
        if (current == this)
        {
            AdScene.Register(this);
        }
        else
        {
            Owner.Destroy();
        }

        Apply_Quality_Settings(LowEndGigabytes);
    }

    protected void Click() => PlayClickSound(0);

    /// <summary>Gives a new player the starting state, in whichever scene comes first.</summary>
    protected void WriteFirstRunState()
    {
        // At every start: without these two, a save that has lost them would bar the way into play.
        Collection.Characters.Unlock(0);
        Collection.Weapons.Unlock(0);
        if (!FirstRun.Claim(StaticVariables.FirstGameplay, witnessKey: StaticVariables.TotalCoins))
        {
            return;
        }

        StoredAmount.Write(StaticVariables.TotalCoins, 0);
        UpdateCoins(StartingCoins, sound: false);
        Collection.Characters.Select(0);
        Collection.Weapons.Select(0);
        Prefs.SetString(StaticVariables.PlayerName, StartingName);
    }

    private static void SetAll(IReadOnlyList<TextView> views, string text)
    {
        for (int i = 0; i < views.Count; i++)
        {
            views[i].Text = text;
        }
    }
}
