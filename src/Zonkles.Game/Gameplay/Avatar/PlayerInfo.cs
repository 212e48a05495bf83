using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.Avatar;

/// <summary>The player's avatar: dresses it, swings its weapon, and holds what the rest of the game needs to know about it.</summary>
public sealed class PlayerInfo : Contestant
{
    public const string TemplatePath = "Players/Player";

    /// <summary>The tag of the root object.</summary>
    public const string Tag = "Player";

    /// <summary>The child of the root that the bots chase.</summary>
    public const int ChasedChild = 0;

    /// <summary>The animator's flag that is set while the hit button is held.</summary>
    public const string HitFlag = "HitNew";

    /// <summary>Set by a press and cleared by the swing that answers it, so that not even a tap within one frame is lost.</summary>
    public const string HitOwedFlag = "HitOwed";

    public required ThirdPersonController thirdPersonController { get; init; }

    public required FollowCamera thirdPersonCamera { get; init; }

    /// <summary>The object with the body's <see cref="Visual"/>, which takes the chosen character's material.</summary>
    public required SceneObject playerBase { get; init; }

    /// <summary>One object with a <see cref="Visual"/> per player character.</summary>
    public required IReadOnlyList<SceneObject> playerModels { get; init; }

    public required IReadOnlyList<Material> playerMaterials { get; init; }

    public IReadOnlyList<PCItemInfo> playerPcItemModels { get; init; } = [];

    /// <summary>The joint whose body takes the blow of a bot's weapon.</summary>
    public required SceneObject playerHip { get; init; }

    /// <summary>Its children are the previews of the three traps.</summary>
    public required SceneObject traps { get; init; }

    public required SceneObject sprintPowerup { get; init; }

    public required SceneObject jumpPowerup { get; init; }

    /// <summary>The character that the purchase, steal or sell button acts on.</summary>
    public AI_Info? aiInfo { get => field.Alive(); set; }

    /// <summary>The character pickup that the avatar stands in.</summary>
    public Triggers? envPlayerTrigger { get => field.Alive(); set; }

    /// <summary>The weapon pickup that the avatar stands in.</summary>
    public Triggers? envWeaponTrigger { get => field.Alive(); set; }

    /// <summary>The trap about to be placed, counted from 1; 0 for none.</summary>
    public int trapNum { get; set; }

    /// <summary>Whether a bot's blow would be turned away now, as the avatar is down or has only just stood up.</summary>
    public bool IsSpared => Owner.Find<Respite>() is { IsRunning: true, Spares: true };

    internal int SelectedModel => Collection.Characters.Selected(playerModels.Count);

    internal override double Balance => GamePlayManager.instance!.totalCoins;

    public void SetupPlayer()
    {
        ChangePlayerModel(SelectedModel);
        if (GamePlayManager.instance is { } game)
        {
            game.ChangePlayerWeapon(game.SelectedWeapon);
            game.CheckTrapsBtns();
        }

        SetDefaultCameraState();
        RestWeapon();
        childCount = Owner.Children.Count;
    }

    /// <summary>Changes only what is shown; storing the choice is the caller's business.</summary>
    public void ChangePlayerModel(int num)
    {
        playerModels.ShowOnly(num);
        playerBase.Get<Visual>().Material = playerMaterials[num];
    }

    public void SetDefaultCameraState() => GamePlayManager.instance?.ApplyView();

    public void EnableBodyMeshes(bool enable)
    {
        foreach (var body in playerModels.Prepend(playerBase))
        {
            body.Get<Visual>().Enabled = enable;
        }
    }

    public void Hit(bool hit)
    {
        GamePlayManager.instance?.PlayClickSound(0);
        SetSwing(hit);
        animator.SetFlag(HitFlag, hit);
        animator.SetFlag(HitOwedFlag, hit || animator.GetFlag(HitOwedFlag));
    }

    public override void SwingWeapon() => SetSwing(true);

    public override void RestWeapon() => SetSwing(false);

    internal override void AddCoins(double amount) => GamePlayManager.instance!.UpdateCoins(amount, true);

    protected override void OnStart()
    {
        foreach (var item in playerPcItemModels)
        {
            item.Owner.Active = item.pcItemID == Data.CurrentPCItem && item.pcItemType == PCItemType.includeItem;
        }
    }

    // Only a new contact hits, so the zone exists only during a swing: a bot that is already in reach enters it then.
    private void SetSwing(bool swinging) => weaponTrigger.Owner.Get<Collider>().Enabled = weaponTrigger.weaponSwing = swinging;
}
