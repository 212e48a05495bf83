namespace Zonkles.Engine.Graphics;

/// <summary>A portrait of a model under studio light, on a clear background, fitted to the frame.</summary>
public sealed class ModelPicture(Model model) : Picture
{
    public Model Model => model;

    /// <summary>How the model is turned, in Euler degrees. Unturned, its front faces the viewer.</summary>
    public Vector3 Turn { get; init; } = new(8, -22, 0);

    /// <summary>The part of the model to frame, such as a head. The whole of it if none is given.</summary>
    public Bounds? Focus { get; init; }
}
