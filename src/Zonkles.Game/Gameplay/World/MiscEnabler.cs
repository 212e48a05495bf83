/*
 * Switches three scene objects on one by one and off together; EnableMachine leaves the others as
 * they are, so several can show at once until DisableAllMachines runs.
 */
using Zonkles.Engine.Scenes;

namespace Zonkles.Game.Gameplay.World;

/// <summary>A switch for three decorative machines.</summary>
public sealed class MiscEnabler : Component
{
    public required SceneObject trailer { get; init; }

    public required SceneObject sickler { get; init; }

    public required SceneObject sprayer { get; init; }

    public void EnableTrailer() => EnableMachine(trailer);

    public void EnableMachine(SceneObject machine) => machine.Active = true;

    public void DisableAllMachines() => (trailer.Active, sickler.Active, sprayer.Active) = (false, false, false);
}
