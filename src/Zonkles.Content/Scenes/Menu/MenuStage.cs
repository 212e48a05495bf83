using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Menu;
using Zonkles.Content.Templates.Figures;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Scenes.Menu;

/// <summary>The three-dimensional side of the menu: the figure on its podium, its audience, and a camera for each step.</summary>
internal sealed class MenuStage
{
    private const float TurnSeconds = 0.5f;
    private const float FacingFront = -3;
    private const float FacingAway = 165;

    private readonly SceneObject viewpoint =
        new("Viewpoint") { LocalPosition = new Vector3(-5, 4, 13), LocalRotation = Rotations.FromEuler(10, 170, 0) };

    private readonly SceneObject turntable = new SceneObject("Turntable").At(0, Podium.Height, 0, FacingFront);

    public MenuStage(Func<bool> isNight)
    {
        // The panels cover one side of the view, so each camera looks past the figure to put it on the other.
        HomeCamera = Camera("Home Camera", new(-1.9f, 1.5f, 6.6f), new(-1.9f, 1.55f, 0));
        CharacterCamera = Camera("Character Camera", new(0.9f, 1.6f, 5.5f), new(1.9f, 1.4f, 0)).Hidden();
        WeaponCamera = Camera("Weapon Camera", new(0.1f, 1.45f, 4.9f), new(1.55f, 1.45f, 0.2f)).Hidden();
        ItemCamera = Camera("Item Camera", new(1.1f, 2.1f, 4.9f), new(1.75f, 1.6f, -0.2f)).Hidden();
        SkyCamera = Camera("Sky Camera", new(-0.9f, 1.4f, 7.7f), new(2.6f, 2.05f, 0)).Hidden();
        Root = ShowIsland.Build(
            isNight,
            Visual.Of("Podium", Podium.Stand),
            turntable.WithChildren(Mark, Figure.Root),
            Onlookers.Cheering(101, -2, -2.3f, 10),
            Onlookers.Cheering(201, 1.9f, -1.6f, -25),
            Onlookers.Cheering(204, 0.05f, -5.2f, -5),
            viewpoint,
            HomeCamera,
            CharacterCamera,
            WeaponCamera,
            ItemCamera,
            SkyCamera);
    }

    public SceneObject Root { get; }

    public MenuFigure Figure { get; } = new();

    /// <summary>Where the figure stands.</summary>
    public SceneObject Mark { get; } = new("Mark");

    public SceneObject HomeCamera { get; }

    public SceneObject CharacterCamera { get; }

    public SceneObject WeaponCamera { get; }

    public SceneObject ItemCamera { get; }

    public SceneObject SkyCamera { get; }

    /// <summary>Turns the figure so that the item can be seen.</summary>
    public void ShowOff(ItemGood item) => TurnTo(item.Slot == ItemSlot.Back ? FacingAway : FacingFront);

    public void FaceFront() => TurnTo(FacingFront);

    private void TurnTo(float yaw) => Tween.Rotate(turntable, Root.Rotation * Rotations.Yaw(yaw), TurnSeconds).Eased(Ease.InOut);

    private SceneObject Camera(string name, Vector3 eye, Vector3 target) =>
        ShowIsland.Camera(name, eye, target).With(new CameraGlide(viewpoint));
}
