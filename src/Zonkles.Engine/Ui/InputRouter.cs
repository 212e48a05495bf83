using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Ui;

/// <summary>Hands the player's input to the world's controls.</summary>
internal static class InputRouter
{
    public static void Route(Queue<InputEvent> events)
    {
        Controls.Current.BeginFrame();
        while (events.TryDequeue(out var next))
        {
            if (next.Kind == InputKind.KeyDown)
            {
                Controls.Current.Press(next.Key);
            }
            else if (next.Kind == InputKind.KeyUp)
            {
                Controls.Current.Release(next.Key);
            }
        }
    }
}
