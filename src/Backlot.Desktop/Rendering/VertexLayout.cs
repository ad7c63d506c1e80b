using Raylib_cs;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// The one vertex layout the lot's meshes have on the GPU, interleaved: position and normal as floats, then the
/// colour as four bytes.
/// </summary>
static class VertexLayout
{
    public const int Stride = 28;
    public const int ColorOffset = 24;
    const int FloatType = 0x1406;
    const int ByteType = 0x1401;

    /// <summary>Describes the layout to the vertex array bound now, over the vertex buffer bound now.</summary>
    public static void Describe()
    {
        Rlgl.SetVertexAttribute(0, 3, FloatType, false, Stride, 0);
        Rlgl.EnableVertexAttribute(0);
        Rlgl.SetVertexAttribute(2, 3, FloatType, false, Stride, 12);
        Rlgl.EnableVertexAttribute(2);
        Rlgl.SetVertexAttribute(3, 4, ByteType, true, Stride, ColorOffset);
        Rlgl.EnableVertexAttribute(3);
    }
}
