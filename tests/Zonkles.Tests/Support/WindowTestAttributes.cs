using Zonkles.Playtest.Windowed;

namespace Zonkles.Tests.Support;

/// <summary>A test that needs a virtual screen, and is skipped where there is none to be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualScreen.Obstacle;
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualScreen.Obstacle;
}
