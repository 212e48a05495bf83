using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Play;

/// <summary>Coins that burst out of the middle of the screen and fly into the purse. It hides itself when the last has landed.</summary>
internal sealed class CoinShower : Component, IFrameUpdate
{
    private const int Count = 12;
    private const float FlightSeconds = 0.7f;
    private const float Stagger = 0.025f;
    private const float Spread = 190;
    private const float GoldenAngle = 2.4f;

    private float elapsed;

    public static SceneObject Build() => Make.Group(
            "CoinShower",
            Enumerable.Range(0, Count).Select(_ => Make.Picture("Coin", UiRect.At(Anchor.TopLeft, -24, -24, 48, 48), Icons.Coin)))
        .With(new CoinShower()).Hidden();

    public void OnFrame()
    {
        Show(elapsed + Clock.RealDelta);
        Owner.Active = elapsed < FlightSeconds + (Count * Stagger);
    }

    protected override void OnEnable() => Show(0);

    private void Show(float seconds)
    {
        elapsed = seconds;
        for (int i = 0; i < Count; i++)
        {
            float t = Math.Clamp((elapsed - (i * Stagger)) / FlightSeconds, 0, 1);
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var thrown = (Canvas.Size / 2) + (new Vector2(cos, sin) * Spread * MathF.Sqrt((i + 1f) / Count) * Ease.OutCubic(t));
            Owner[i].LocalPosition = new Vector3(Vector2.Lerp(thrown, Hud.Purse, t * t * t), 0);
            Owner[i].LocalScale = new Vector3(t < 1 ? MathF.Min(1, t * 6) : 0);
        }
    }
}
