using Zonkles.Content;
using Zonkles.Content.Templates;
using Zonkles.Desktop.Rendering.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Playtest.Headless;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Desktop;

/// <summary>What the renderer would draw of the real scenes, judged without a window just as it chooses what to draw.</summary>
public sealed class DrawnWorldTests
{
    private static readonly Vector2 ScreenSize = new(1280, 720);

    [Fact]
    public void TheFirstFrameOfPlayIsDrawnWithTheCameraBehindTheHeroUnderTheSkyAndOverTheGroundAndTheHeroWhole()
    {
        var game = new Driver(GameContent.All);
        Stage.Spawn(SoundService.Build());
        Stage.LoadScene(GamePlayScene);

        // The window draws whatever stands after each frame, so the first frame in which the scene is there is the first one seen.
        game.RunUntil(() => Stage.SceneName == GamePlayScene);
        var avatar = GamePlayManager.instance!.playerInfo;
        var lens = Camera.Active!;
        var sight = new DrawnSight();
        sight.Collect(lens, ScreenSize);
        var feet = avatar.Owner.Position;
        var under = sight.FirstOpaqueHit(lens.Owner.Position, feet - Vector3.UnitY, avatar.Owner);

        Assert.Same(avatar.thirdPersonCamera.Owner, lens.Owner);
        Assert.InRange(Vector3.Distance(lens.Owner.Position, avatar.thirdPersonCamera.Focus), 2, 10);
        Assert.InRange(lens.Owner.Position.Y, feet.Y + 1, feet.Y + 10);
        Assert.NotNull(Lighting.Current.Skybox);
        Assert.True(under?.Visual.Material.ReceivesShadows, $"Under the hero's feet the eye meets {under?.Visual.Owner.Name}.");
        Assert.Equal(DrawnAs.Opaque, sight.HowDrawn(avatar.playerBase.Parent!));
        Assert.Equal(DrawnAs.Opaque, sight.HowDrawn(avatar.WeaponModels));
    }
}
