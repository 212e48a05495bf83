namespace Zonkles.Core;

public static partial class StaticVariables
{
    /// <summary>The role of a contact zone.</summary>
    public enum TriggerType
    {
        None,
        Player_Trigger,
        Enemy_Trigger,
        AI_Trigger,
        RampStart_Trigger,
        RampEnd_Trigger,
        CoinsCollector_Trigger,
        PlayerWeapon_Trigger,
        EnemyWeapon_Trigger,
        EnvWeapon_Trigger,
        Base_Trigger,
        LockBase_Trigger,
        ExtendFloor_Trigger,
        LockBaseByAD_Trigger,
        AIByAd_Trigger,
        PlayerByAd_Trigger,
        Spinner_Trigger,
        SpinnerReward_Trigger,
        SpinnerArrow_Trigger,
        Shop_Trigger,
        Randomizer_Trigger,
        WandringChest_Trigger,
        Trap_Trigger,
        TrapParent_Trigger,
    }

    /// <summary>A character's class, from the most common to the rarest.</summary>
    public enum Rarity
    {
        COMMON,
        RARE,
        EPIC,
        LEGENDARY,
        MYTHIC,
        MYTHICLUCKY,
        ZONKLEGOD,
        ZONKLEGODLUCKY,
        SECRET,
        SECRETLUCKY,
    }

    /// <summary>The kind of a button that acts for as long as it is held.</summary>
    public enum ButtonType
    {
        None,
        PlayerHit_Button,
    }

    /// <summary>Who owns a base.</summary>
    public enum BaseType
    {
        None,
        EnemyBase,
        PlayerBase,
    }
}
