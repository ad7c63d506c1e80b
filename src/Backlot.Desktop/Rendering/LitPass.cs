using System.Numerics;
using Raylib_cs;
using Color = Backlot.Engine.Geometry.Color;

namespace Backlot.Desktop.Rendering;

/// <summary>
/// The lit shader with its uniform locations; one draw per mesh, with its model matrix and tint. The textured pass
/// also samples the material's picture, on its own texture unit.
/// </summary>
sealed class LitPass : IDisposable
{
    const int PictureUnit = 3;
    readonly ShaderProgram program;
    readonly int mainTexture;
    readonly int viewProjection, model, lightStatic, lightDynamic, normalOffset, shadowStatic, shadowDynamic, texelStatic, sunDirection, sunColor, skyColor, groundColor, shadowTint, tint, unlit, receive;

    /// <summary>
    /// <paramref name="fewerTaps"/>: one filtered shadow tap instead of four, for software rasterisers, where each tap
    /// is dear. <paramref name="textured"/>: the pass that also samples a material's picture. <paramref name="forCache"/>:
    /// the variant that draws the still scenery into the <see cref="SceneryCache"/>.
    /// </summary>
    public LitPass(bool fewerTaps, bool textured = false, bool forCache = false)
    {
        string defines = (fewerTaps ? "\n#define ONE_TAP" : "") + (textured ? "\n#define TEXTURED" : "");
        string vertex = textured ? ShaderSource.LitVertex.Replace("#version 330", "#version 330\n#define TEXTURED") : ShaderSource.LitVertex;
        var fragment = forCache ? SceneryShaders.CachedFragment(ShaderSource.LitFragment) : ShaderSource.LitFragment;
        program = new ShaderProgram(vertex, fragment.Replace("#version 330", "#version 330" + defines));
        mainTexture = program.Location("mainTexture");
        viewProjection = program.Location("viewProjection");
        model = program.Location("model");
        lightStatic = program.Location("lightStatic");
        lightDynamic = program.Location("lightDynamic");
        normalOffset = program.Location("normalOffset");
        shadowStatic = program.Location("shadowStatic");
        shadowDynamic = program.Location("shadowDynamic");
        texelStatic = program.Location("texelStatic");
        sunDirection = program.Location("sunDirection");
        sunColor = program.Location("sunColor");
        skyColor = program.Location("skyColor");
        groundColor = program.Location("groundColor");
        shadowTint = program.Location("shadowTint");
        tint = program.Location("tint");
        unlit = program.Location("unlit");
        receive = program.Location("receive");
    }

    public void Begin(in Matrix4x4 vp, ShadowMaps shadows, in SunState sun)
    {
        program.Use();
        ShaderProgram.Matrix(viewProjection, vp);
        // A light without shadows, or one the shadow maps were not drawn for, samples nothing.
        ShaderProgram.Matrix(lightStatic, sun.shadows ? shadows.staticTexture : LightFrame.Nowhere);
        ShaderProgram.Matrix(lightDynamic, sun.shadows ? shadows.dynamicTexture : LightFrame.Nowhere);
        ShaderProgram.Float(normalOffset, shadows.normalOffset);
        ShaderProgram.Vec2(texelStatic, new Vector2(1f / ShadowMaps.StaticSize));
        ShaderProgram.Int(shadowStatic, 1);
        ShaderProgram.Int(shadowDynamic, 2);
        ShaderProgram.Int(mainTexture, PictureUnit);
        shadows.Bind(1, 2);
        ShaderProgram.Vec3(sunDirection, sun.towardSun);
        ShaderProgram.Vec3(sunColor, sun.color);
        ShaderProgram.Vec3(skyColor, sun.sky);
        ShaderProgram.Vec3(groundColor, sun.ground);
        ShaderProgram.Vec3(shadowTint, sun.shadowTint);
    }

    /// <summary>Takes the program up again after another has drawn; the uniforms set since its last begin stand.</summary>
    public void Use() => program.Use();

    /// <summary>Binds the picture the textured pass samples.</summary>
    public static void BindPicture(uint texture)
    {
        Rlgl.ActiveTextureSlot(PictureUnit);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Draw(GpuMesh mesh, in Matrix4x4 world, Color color, bool isUnlit, bool receives)
    {
        SetItem(world, color, isUnlit, receives);
        mesh.Draw();
    }

    /// <summary>The uniforms of one draw: where it stands, its tint, and how it is lit.</summary>
    public void SetItem(in Matrix4x4 world, Color color, bool isUnlit, bool receives)
    {
        ShaderProgram.Matrix(model, world);
        ShaderProgram.Vec4(tint, color.ToVector4());
        ShaderProgram.Float(unlit, isUnlit ? 1f : 0f);
        ShaderProgram.Float(receive, receives ? 1f : 0f);
    }

    /// <summary>One flat colour, unlit and unshaded, as an outline hull is drawn.</summary>
    public void DrawSolid(GpuMesh mesh, in Matrix4x4 world, Color color)
    {
        ShaderProgram.Matrix(model, world);
        ShaderProgram.Vec4(tint, color.ToVector4());
        ShaderProgram.Float(unlit, 2f);
        ShaderProgram.Float(receive, 0f);
        mesh.Draw();
    }

    public void Dispose() => program.Dispose();
}
