using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Core.Behaviours;

/// <summary>Makes the finest level of the object's detail group out of whatever is showing under it, once that has settled.</summary>
public sealed class AutoAssignLOD0FromChildren : Component
{
    private DetailGroup? lodGroup;

    protected override void OnCreate() => lodGroup = Owner.Find<DetailGroup>();

    protected override void OnEnable() => Run(RebuildFinestLevel());

    private IEnumerable<Wait> RebuildFinestLevel()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        Visual[] showing = [.. Owner.FindInTree<Visual>().Where(visual => visual.Owner.ActiveInScene)];
        if (showing.Length > 0 && lodGroup is { Levels: [var finest, ..] })
        {
            lodGroup.Levels = [finest with { Visuals = showing }, .. lodGroup.Levels.Skip(1)];
            lodGroup.RecomputeBounds();
        }
    }
}
