using Raylib_cs;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// The vertex layouts the lot's meshes have on the GPU, interleaved: position and normal as floats, then the colour as
/// four bytes; a textured mesh puts its texture coordinate (two floats) between the normal and the colour.
/// </summary>
static class VertexLayout
{
    public const int Stride = 28;
    public const int ColorOffset = 24;
    public const int TexturedStride = 36;
    public const int TexturedColorOffset = 32;
    public const int TexCoordOffset = 24;
    const int FloatType = 0x1406;
    const int ByteType = 0x1401;

    /// <summary>Describes the layout to the vertex array bound now, over the vertex buffer bound now.</summary>
    public static void Describe(bool textured = false)
    {
        int stride = textured ? TexturedStride : Stride;
        Rlgl.SetVertexAttribute(0, 3, FloatType, false, stride, 0);
        Rlgl.EnableVertexAttribute(0);
        if (textured)
        {
            Rlgl.SetVertexAttribute(1, 2, FloatType, false, stride, TexCoordOffset);
            Rlgl.EnableVertexAttribute(1);
        }
        Rlgl.SetVertexAttribute(2, 3, FloatType, false, stride, 12);
        Rlgl.EnableVertexAttribute(2);
        Rlgl.SetVertexAttribute(3, 4, ByteType, true, stride, textured ? TexturedColorOffset : ColorOffset);
        Rlgl.EnableVertexAttribute(3);
    }
}
