using System.Runtime.InteropServices;

namespace Zonkles.Engine.Graphics;

/// <summary>A corner of a mesh, packed as the graphics card takes it: position, normal and glow, colour, texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Vertex(in SurfacePoint point)
{
    private const float Unit = sbyte.MaxValue;

    public Vector3 Position { get; } = point.Position;

    private sbyte NormalX { get; } = Pack(point.Normal.X);

    private sbyte NormalY { get; } = Pack(point.Normal.Y);

    private sbyte NormalZ { get; } = Pack(point.Normal.Z);

    public sbyte Glow { get; } = Pack(point.Glow);

    public uint Color { get; } = point.Color.Packed;

    public Half U { get; } = (Half)point.Uv.X;

    public Half V { get; } = (Half)point.Uv.Y;

    public Vector3 Normal => new Vector3(NormalX, NormalY, NormalZ) / Unit;

    private static sbyte Pack(float value) => (sbyte)MathF.Round(Math.Clamp(value, -1, 1) * Unit);
}
