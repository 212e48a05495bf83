using Zonkles.Engine.Ui;

namespace Zonkles.Ads.Review;

/// <summary>A waiting panel that keeps the game stopped until its button is pressed.</summary>
public sealed class IOSRateMenuSupportManager : Component, IFrameUpdate
{
    private const float CountdownRate = 1.2f;

    private float timer = 1;

    public required TextView txt_Loading { get; init; }

    public required TextView txt_Ok { get; init; }

    public void OnFrame()
    {
        // The button's own frame must not stop the game again.
        if (Owner.IsDoomed)
        {
            return;
        }

        Clock.Scale = 0;
        if (timer >= 0)
        {
            timer -= CountdownRate * Clock.RealDelta;
        }
        else
        {
            ShowText(isReady: true);
        }
    }

    public void okButtonCLicked()
    {
        Clock.Scale = 1;
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        Clock.Scale = 0;
        ShowText(isReady: false);
    }

    private void ShowText(bool isReady) => (txt_Loading.Owner.Active, txt_Ok.Owner.Active) = (!isReady, isReady);
}
