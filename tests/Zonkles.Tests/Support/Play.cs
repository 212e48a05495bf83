using Zonkles.Content;
using Zonkles.Content.Catalog;
using Zonkles.Content.Models.World;
using Zonkles.Content.Templates;
using Zonkles.Core;
using Zonkles.Desktop;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Support;

/// <summary>A visit to the real scene of play. The bots sleep until they are woken, so as to disturb no other test.</summary>
internal sealed class Play : Driver
{
    public const int Mine = BaseInfo.PlayerNumber;
    public const int Common = 1;
    public const int OtherCommon = 2;

    /// <param name="stored">Fills the save of a returning player, whose gates and whose rivals' are all open. Null is a first run.</param>
    public Play(Action? stored = null, bool withAds = false, HeadlessHost? host = null)
        : base(GameContent.All, host)
    {
        if (stored is not null)
        {
            StoreReturningPlayer();
            stored();
        }

        PlayEvents.Raised += Events.Add;
        if (withAds)
        {
            GameStart.Begin(Host.Files, StaticVariables.GamePlayScene);
        }
        else
        {
            Stage.Spawn(SoundService.Build());
            Stage.LoadScene(StaticVariables.GamePlayScene);
        }

        RunUntil(() => GamePlayManager.instance is not null);
        World.PutBotsToSleep();
    }

    public static int LuckyBox => Bestiary.All.First(zonkle => zonkle.IsLuckyBox).Type;

    public GamePlayManager Game => GamePlayManager.instance!;

    public EnvInfo World => Game.envInfo;

    public PlayerInfo Player => Game.playerInfo;

    public BaseInfo Home => World.playerBaseInfo;

    public List<PlayEvent> Events { get; } = [];

    public double Coins
    {
        get => Game.totalCoins;
        set
        {
            StoredAmount.Write(TotalCoins, value);
            Game.UpdateCoins(0, sound: false);
        }
    }

    public int ShownWeapon => Player.WeaponModels.Children.Index().Single(model => model.Item.Active).Index;

    public int ShownCharacter => Player.playerModels.Index().Single(model => model.Item.Active).Index;

    public static Play Returning() => new(() => { });

    public static void StoreOccupant(int baseNumber, int spot, int type) =>
        Prefs.SetInt(AI_Purchased_For_Base_PlayerPref(baseNumber, spot), type);

    public static void StoreOccupants(int baseNumber, int count)
    {
        for (int spot = 0; spot < count; spot++)
        {
            StoreOccupant(baseNumber, spot, Common + spot);
        }
    }

    /// <summary>The types that the save has on a base's spots.</summary>
    public static int[] StoredIn(BaseInfo home) =>
        [.. Enumerable.Range(0, home.totalSpots).Select(home.SpotKey).Where(Prefs.Has).Select(key => Prefs.GetInt(key))];

    public static Vector3 Outside(BaseInfo home, float distance = 5) => home.Door(distance);

    /// <summary>Ends the program and starts it again on what it saved.</summary>
    public Play Restarted()
    {
        App.Quit();
        return new Play(host: Host);
    }

    public void StandAt(Vector3 point)
    {
        Player.Owner.Position = point;
        RunFrames(3);
    }

    public void StandAt(SceneObject place) => StandAt(place.Position);

    /// <summary>The far end of the island, where no bot that is about its own base or the player's notices the avatar.</summary>
    public void StandAside() => StandAt(new Vector3(-6, IslandPlan.GroundHeight, 54));

    public AI_Info Release(int type)
    {
        var character = World.Instantiate_AI(type);
        Run(1);
        return character;
    }

    public void WalkUpTo(SceneObject target, Button offered) => WalkTo(target, within: 0, until: () => offered.IsRunning);

    /// <summary>Walks up to a character of a rival's and lifts it.</summary>
    public AI_Info Steal(BaseInfo robbed, int spot)
    {
        var loot = robbed.aiInfos[spot]!;
        WalkUpTo(loot.Owner, Game.steelBtn);
        Press(Key.E);
        return loot;
    }

    public bool Shows(string text) => VisibleTexts().Contains(text);

    public int Count(Happening kind) => Events.Count(happened => happened.Kind == kind);

    private static void StoreReturningPlayer()
    {
        Prefs.SetInt(FirstGameplay, 1);
        Prefs.SetString(PlayerName, "Ann");
        StoredAmount.Write(TotalCoins, 5000);
        Collection.Characters.Unlock(0);
        Collection.Weapons.Unlock(0);
        for (int number = Mine; number < Rival.All.Count; number++)
        {
            Prefs.SetFloat(Base_Gate_Close_Time_PlayerPref(number), 0);
        }
    }
}
