using Zonkles.Engine.Scenes;

namespace Zonkles.Game.Gameplay.World;

/// <summary>The data of a level. The open world has none.</summary>
public sealed class LevelInfo : Component
{
    public int levelReward { get; set; }

    public void SetupLevel()
    {
    }
}
