using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.World;

/// <param name="Actor">The avatar or bot that made it happen, if one did.</param>
public readonly record struct PlayEvent(Happening Kind, SceneObject Subject, Triggers? Actor);

/// <summary>Tells whoever wants to show or count it what has happened in play. No rule depends on it.</summary>
public static class PlayEvents
{
    private static readonly PerApp<Action<PlayEvent>?> Listeners = new(() => null);

    public static event Action<PlayEvent> Raised
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    internal static void Raise(Happening kind, SceneObject subject, Triggers? actor = null)
    {
        for (int i = 0; i < subject.Components.Count; i++)
        {
            (subject.Components[i] as Reaction)?.Notice(kind);
        }

        Listeners.Value?.Invoke(new PlayEvent(kind, subject, actor));
    }
}
