using Zonkles.Core;
using Zonkles.Core.Behaviours;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.Characters;

/// <summary>
/// A collectible character: it walks down the ramp until someone buys it, then stands on a spot and earns.
/// Its root also carries a <see cref="Triggers"/> with its type number, a navigation agent and a collider.
/// </summary>
public sealed partial class AI_Info : Component, IFrameUpdate
{
    /// <summary>The child of the root that is the floating label.</summary>
    public const int LabelChild = 0;

    // The children of the label.
    public const int NameChild = 0;
    public const int RarityChild = 1;
    public const int PriceChild = 2;
    public const int EarningChild = 3;

    /// <summary>The animator's flag that is set while the character walks.</summary>
    public const string MoveFlag = "IsMove";

    public required string aiName { get; init; }

    public required double price { get; init; }

    public required double earningPerSec { get; init; }

    public required StaticVariables.Rarity category { get; init; }

    /// <summary>A lucky box earns nothing; the player opens it by selling it.</summary>
    public bool luckyBox { get; init; }

    /// <summary>The randomizer that an opened lucky box leaves on its spot.</summary>
    public Template? luckyBoxPrefab { get; init; }

    /// <summary>Whether it is scenery, which never walks by itself.</summary>
    public bool envAI { get; init; }

    /// <summary>What it says when the player meets it on the ramp.</summary>
    public SoundClip? audioClip { get; init; }

    public Highlight? outline { get; set; }

    public Animator? animator { get; init; }

    public Animator? animator1 { get; init; }

    public Animator? animator2 { get; init; }

    /// <summary>Shown until it is placed.</summary>
    public SceneObject? particles { get; init; }

    public Triggers trigger => field ??= Owner.Get<Triggers>();

    public NavAgent agent => field ??= Owner.Get<NavAgent>();

    public TextView nameText => LabelText(NameChild);

    public TextView categoryText => LabelText(RarityChild);

    public TextView priceText => LabelText(PriceChild);

    public TextView earningPerSecText => LabelText(EarningChild);

    public int TypeNumber => trigger.triggerNum;

    /// <summary>False while it walks to a spot or is carried, and once it is gone.</summary>
    public bool IsWithinReach => Zone.Enabled;

    private Collider Zone => field ??= Owner.Get<Collider>();

    public static void Idle_Animation(Animator A) => A.SetFlag(MoveFlag, false);

    public static void Move_Animation(Animator A) => A.SetFlag(MoveFlag, true);

    public void SetupAI()
    {
        nameText.Text = aiName;
        categoryText.Text = $"({category})";
        priceText.Text = $"$ {StaticVariables.ChangeIntToCurrencyFormat(price)}";
        earningPerSecText.Text = $"$ {StaticVariables.ChangeIntToCurrencyFormat(earningPerSec)} /s";
        SetNameColor();
        StartMove();
        Spawned();
    }

    public void SetNameColor()
    {
        if (GamePlayManager.instance is not { } game)
        {
            return;
        }

        nameText.Color = game.envInfo.textColors[category switch
        {
            <= StaticVariables.Rarity.EPIC => (int)category,
            <= StaticVariables.Rarity.MYTHICLUCKY => 3,
            <= StaticVariables.Rarity.ZONKLEGODLUCKY => 4,
            _ => 5,
        }];
        nameText.Owner.Find<RainbowColor>()?.Enabled =
            category is >= StaticVariables.Rarity.MYTHICLUCKY and <= StaticVariables.Rarity.ZONKLEGODLUCKY;
    }

    public void Spawned() => CountSpawned(1);

    /// <summary>Removes the character and leaves what is stored about it as it is.</summary>
    public void Killed()
    {
        if (Owner.IsDoomed)
        {
            return;
        }

        startEarnings = false;
        CountSpawned(-1);
        coinsCollectorText?.Active = false;
        Withdraw();
        Owner.Destroy();
    }

    public void OnFrame()
    {
        Walk();
        Earn();
    }

    internal void Vanish()
    {
        PlayEvents.Raise(Happening.Lost, Owner);
        Killed();
    }

    internal bool Touches(Collider other) => IsWithinReach && Zone.Shape.Overlaps(other.Shape);

    internal void ShowOutline(bool show) => outline?.Enabled = show;

    /// <summary>Takes the character out of everyone's reach, and its button off the screen.</summary>
    private void Withdraw()
    {
        Zone.Enabled = false;
        ShowOutline(false);
        if (GamePlayManager.instance is { } game && game.playerInfo.aiInfo == this)
        {
            game.DisableButtons();
        }
    }

    private void Animate(Action<Animator> animation)
    {
        foreach (var each in (ReadOnlySpan<Animator?>)[animator, animator1, animator2])
        {
            if (each is not null)
            {
                animation(each);
            }
        }
    }

    private void CountSpawned(int change) => Prefs.AddInt(StaticVariables.AI_Spawned_PlayerPref(TypeNumber), change);

    private TextView LabelText(int child) => Owner[LabelChild][child].Get<TextView>();
}
