namespace Zonkles.Playtest.Camera;

/// <summary>What the camera got wrong in the third-person frames of one walk.</summary>
public sealed class WalkFigures
{
    public int Frames { get; set; }

    /// <summary>The frames judged by what is drawn, which the hidden, ghosted and see-through counts are out of.</summary>
    public int Judged { get; set; }

    public int HeroHidden { get; set; }

    public int HeroGhosted { get; set; }

    public int ViewJumps { get; set; }

    public int SeeThroughCuts { get; set; }

    public int ThroughWall { get; set; }
}
