using Zonkles.Engine.Scenes;

namespace Zonkles.Game.Gameplay.World;

/// <summary>Answers one kind of happening to its own object, with a motion, particles or a sound.</summary>
public sealed class Reaction(Happening kind, Action respond) : Component
{
    internal void Notice(Happening happened)
    {
        if (happened == kind && IsRunning)
        {
            respond();
        }
    }
}
