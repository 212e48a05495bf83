using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>Calls back when it is clicked, or when its key goes down while no button or modal panel in front takes that key.</summary>
public sealed class Button : Widget, IAlwaysUpdate
{
    private const float HoveredSize = 1.04f;
    private const float PressedSize = 0.94f;
    private const float SwellRate = 25;

    public Action? Clicked { get; set; }

    /// <summary>The key that presses it, and that it shows.</summary>
    public Key Key { get; set; }

    /// <summary>A further key that presses it.</summary>
    public Key SecondKey { get; set; }

    /// <summary>How large it is drawn. What the pointer can hit stays the same.</summary>
    public float Swell { get; private set; } = 1;

    public void OnTick()
    {
        float goal = IsPressed ? PressedSize : IsHovered ? HoveredSize : 1;
        Swell = MathF.Abs(goal - Swell) < 0.002f ? goal : float.Lerp(Swell, goal, MathF.Min(1, Clock.RealDelta * SwellRate));
    }

    internal override void Activate() => Clicked?.Invoke();

    protected override void OnDisable() => Swell = 1;
}
