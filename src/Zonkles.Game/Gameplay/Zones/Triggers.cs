using Zonkles.Core;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Game.Gameplay.Zones;

/// <summary>
/// The contact component of every actor and interactive zone. Its role decides what happens when it meets another one,
/// and which of its members matter.
/// </summary>
public sealed partial class Triggers : Component, IContactListener, IStepUpdate
{
    public required TriggerType triggerType { get; init; }

    /// <summary>By role: a base, character type, spot, weapon, player character, wheel section or coin amount.</summary>
    public int triggerNum { get; set; }

    /// <summary>The base of a zone, pad or randomizer; the avatar's or a bot's own.</summary>
    public BaseInfo? baseInfo { get; set; }

    public PlayerInfo? playerInfo { get; set; }

    /// <summary>The bot itself, or the bot that holds this weapon.</summary>
    public EnemyInfo? enemyInfo { get; set; }

    public AI_Info? aiInfo { get; set; }

    public Body? rb { get; set; }

    public Animator? animator { get; set; }

    /// <summary>Where the sounds of this object play.</summary>
    public SoundSource audioSource { get => field ??= Owner.Find<SoundSource>() ?? Owner.Add(new SoundSource()); init; }

    /// <summary>Whether a weapon is in the part of its swing that hits.</summary>
    public bool weaponSwing { get; set; }

    /// <summary>The strength of a bot's weapon, which is also how far a trap throws that bot.</summary>
    public int force { get; init; }

    /// <summary>The avatar or bot that this is the contact component of.</summary>
    public Contestant? Contestant => (Contestant?)playerInfo ?? enemyInfo;

    public void OnContactEnter(Collider other)
    {
        if (other.Owner.Find<Triggers>() is not { } met || GamePlayManager.instance is not { } game)
        {
            return;
        }

        switch (triggerType, met.triggerType)
        {
            case (TriggerType.Player_Trigger, _):
                AvatarEnters(met, playerInfo!, game);
                break;
            case (TriggerType.Enemy_Trigger, _):
                BotEnters(met, enemyInfo!);
                break;

            // One that has an owner may fly through the zone on its way back from a theft.
            case (TriggerType.AI_Trigger, TriggerType.RampEnd_Trigger) when aiInfo is { purchased: false }:
                aiInfo.Vanish();
                break;
            case (TriggerType.SpinnerReward_Trigger, TriggerType.SpinnerArrow_Trigger):
                PaySection(game);
                break;
        }
    }

    public void OnContactExit(Collider other)
    {
        if (triggerType == TriggerType.Player_Trigger && other.Owner.Find<Triggers>() is { } left && GamePlayManager.instance is { } game)
        {
            AvatarLeaves(left, playerInfo!, game);
        }
    }

    public void OnStep()
    {
        if (triggerType == TriggerType.TrapParent_Trigger)
        {
            StepTrap();
        }
    }

    protected override void OnEnable()
    {
        rb ??= Owner.Find<Body>();
        aiInfo ??= Owner.Find<AI_Info>();
        animator ??= Owner.Find<Animator>();
        enemyInfo ??= Owner.Find<EnemyInfo>();
        playerInfo ??= Owner.Find<PlayerInfo>();
        if (aiInfo is { outline: null } && aiInfo.animator?.Owner.Find<Highlight>() is { } outline)
        {
            aiInfo.outline = outline;
        }

        switch (triggerType)
        {
            case TriggerType.EnvWeapon_Trigger or TriggerType.PlayerByAd_Trigger:
                SetupPickup();
                break;
            case TriggerType.Spinner_Trigger:
                ArrowZone.Enabled = false;
                break;
            case TriggerType.Randomizer_Trigger:
                Run(RandomizedCharacter());
                break;
            case TriggerType.TrapParent_Trigger:
                ArmTrap();
                break;
        }
    }

    // The controller learns the ad counts only after the world has been built.
    protected override void OnStart()
    {
        if (triggerType is TriggerType.EnvWeapon_Trigger or TriggerType.PlayerByAd_Trigger)
        {
            ShowAdProgress();
        }
    }

    private void Play(Func<SoundController, SoundClip> clip)
    {
        if (SoundController.instance is { } sounds)
        {
            sounds.PlayOnce(clip(sounds), audioSource);
        }
    }
}
