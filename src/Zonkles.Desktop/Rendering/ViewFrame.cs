using Raylib_cs;
using Zonkles.Engine.Graphics;

namespace Zonkles.Desktop.Rendering;

/// <summary>What a camera sees in one frame.</summary>
internal readonly struct ViewFrame
{
    /// <summary>A window narrower than this keeps the width of its view and gains height.</summary>
    private const float DesignAspect = 16f / 9;

    private readonly Vector2 halfSlope;

    public ViewFrame(Camera camera, Vector2 screenSize)
    {
        float aspect = screenSize.X / screenSize.Y;
        float slope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) * MathF.Max(1, DesignAspect / aspect);
        halfSlope = new Vector2(slope * aspect, slope);
        (Eye, Forward, Right, Up) = (camera.Owner.Position, camera.Owner.Forward, camera.Owner.Right, camera.Owner.Up);
        (ScreenSize, Far, Sight) = (screenSize, camera.Far, camera.Sight);

        // The standard library maps depth to 0..1, and OpenGL wants -1..1.
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(2 * MathF.Atan(slope), aspect, camera.Near, Far);
        projection.M33 = (Far + camera.Near) / (camera.Near - Far);
        projection.M43 = 2 * Far * camera.Near / (camera.Near - Far);
        ViewProjection = Matrix4x4.CreateLookTo(Eye, Forward, Up) * projection;
    }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public float Far { get; }

    public SightLine? Sight { get; }

    public Vector2 ScreenSize { get; }

    public Matrix4x4 ViewProjection { get; }

    /// <summary>How tall the view is, one unit from the eye.</summary>
    public float HeightPerDistance => 2 * halfSlope.Y;

    /// <summary>How large a pixel is, one unit from the eye.</summary>
    public float PixelPerDistance => HeightPerDistance / ScreenSize.Y;

    public bool Sees(Vector3 center, float radius) => Sees(Bounds.Around(center, radius));

    public bool Sees(in Bounds bounds)
    {
        var (offset, half) = (bounds.Center - Eye, bounds.Size / 2);
        return Reaches((Forward * halfSlope.X) + Right) && Reaches((Forward * halfSlope.X) - Right)
            && Reaches((Forward * halfSlope.Y) + Up) && Reaches((Forward * halfSlope.Y) - Up);

        bool Reaches(Vector3 inward) => Vector3.Dot(offset, inward) + Vector3.Dot(half, Vector3.Abs(inward)) >= 0;
    }

    /// <summary>Makes the window library's batched drawing take world coordinates, hidden by what is solid, until disposed of.</summary>
    public WorldBatch BeginBatch()
    {
        Rlgl.DrawRenderBatchActive();
        var batch = new WorldBatch(Rlgl.GetMatrixProjection());
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(ViewProjection));
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        return batch;
    }

    internal readonly struct WorldBatch(Matrix4x4 flatProjection) : IDisposable
    {
        public void Dispose()
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetMatrixProjection(flatProjection);
            Rlgl.DisableDepthTest();
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
        }
    }
}
