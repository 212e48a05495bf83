using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <param name="ScreenHeight">The least share of the screen's height that the group must fill for this level to show.</param>
public sealed record DetailLevel(float ScreenHeight, IReadOnlyList<Visual> Visuals);

/// <summary>Shows one set of visuals by how large the group is on screen, and none once it is smaller than its last level asks.</summary>
public sealed class DetailGroup : Component
{
    private float size;

    /// <summary>Finest first.</summary>
    public IReadOnlyList<DetailLevel> Levels
    {
        get;
        set
        {
            SetGroupOfVisuals(null);
            field = value;
            SetGroupOfVisuals(this);
        }
    } = [];

    public void RecomputeBounds() => size = Levels
        .SelectMany(level => level.Visuals)
        .Aggregate(Bounds.Empty, (bounds, visual) => bounds.Including(visual.WorldBounds))
        .Size.Length();

    /// <param name="viewHeightPerDistance">How tall the view is, one unit from the eye.</param>
    public bool Shows(Visual visual, Vector3 eye, float viewHeightPerDistance)
    {
        if (size == 0)
        {
            RecomputeBounds();
        }

        float screenHeight = size / (Vector3.Distance(eye, Owner.Position) * viewHeightPerDistance);
        for (int i = 0; i < Levels.Count; i++)
        {
            if (screenHeight >= Levels[i].ScreenHeight)
            {
                return Levels[i].Visuals.Contains(visual);
            }
        }

        return false;
    }

    private void SetGroupOfVisuals(DetailGroup? group)
    {
        foreach (var visual in Levels.SelectMany(level => level.Visuals))
        {
            visual.Group = group;
        }
    }
}
