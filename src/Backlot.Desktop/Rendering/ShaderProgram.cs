/*
 * Compiles a vertex and fragment pair through raylib and feeds its uniforms through rlgl. Callers
 * construct a program, look its locations up by name, call Use, then pass those locations to the
 * setters. The setters are static and know only a location, so they write to whichever program is
 * current, not to a particular instance. A name the program lacks yields -1, which the setters
 * skip, so a uniform dropped by the GLSL compiler does no harm.
 */
using System.Numerics;
using Raylib_cs;

namespace Backlot.Desktop.Rendering;

/// <summary>A compiled GLSL program and typed, allocation-free uniform setters. Set uniforms only while it is in use.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Shader shader;

    public ShaderProgram(string vertex, string fragment)
    {
        shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // On a failed compile or link raylib can hand back its default shader, which passes the
        // validity test, so its id is compared too.
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("A shader did not compile");
    }

    public int Location(string name) => Raylib.GetShaderLocation(shader, name);

    public void Use() => Rlgl.EnableShader(shader.Id);

    public static void Matrix(int loc, Matrix4x4 rowVector)
    {
        // System.Numerics matrices act on row vectors; GL's on column vectors.
        if (loc >= 0) Rlgl.SetUniformMatrix(loc, Matrix4x4.Transpose(rowVector));
    }

    public static void Float(int loc, float v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Float, 1);
    }

    public static void Vec2(int loc, Vector2 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec2, 1);
    }

    public static void Vec3(int loc, Vector3 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);
    }

    public static void Vec4(int loc, Vector4 v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec4, 1);
    }

    public static void IVec2(int loc, int x, int y)
    {
        var v = stackalloc int[2] { x, y };
        if (loc >= 0) Rlgl.SetUniform(loc, v, (int)ShaderUniformDataType.IVec2, 1);
    }

    public static void Int(int loc, int v)
    {
        if (loc >= 0) Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Int, 1);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
