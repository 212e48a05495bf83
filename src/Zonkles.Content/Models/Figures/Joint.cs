namespace Zonkles.Content.Models.Figures;

/// <summary>The joints of the skeleton that all figures share, parents before their children. Motions move those up to the tail.</summary>
public enum Joint
{
    Hips,
    Chest,
    Neck,
    LeftArm,
    LeftForearm,
    RightArm,
    RightForearm,

    /// <summary>The middle of the right fist. What it holds runs along its y axis.</summary>
    Grip,
    LeftThigh,
    LeftShin,
    RightThigh,
    RightShin,

    /// <summary>The middle of the head.</summary>
    Skull,

    /// <summary>Flattened to blink.</summary>
    Eyes,
    Tail,

    /// <summary>Whatever stands up from the head and has to make way for a hat.</summary>
    Crest,

    /// <summary>Whatever is on the back and has to make way for wings or a pack.</summary>
    Back,
}
