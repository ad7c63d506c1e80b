using Backlot.Engine.Geometry;
using SkiaSharp;

namespace Backlot.Engine.Rendering;

/// <summary>Named numbers and colours that a shader reads ("_Color", "_Outline", ...).</summary>
public class NamedValues
{
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, Color> colours = new();

    public bool HasProperty(string name) => floats.ContainsKey(name) || colours.ContainsKey(name);

    public float GetFloat(string name, float fallback = 0f) => floats.GetValueOrDefault(name, fallback);
    public void SetFloat(string name, float value) => floats[name] = value;
    public int GetInt(string name) => (int)MathF.Round(GetFloat(name));
    public void SetInt(string name, int value) => floats[name] = value;
    public Color GetColor(string name) => colours.GetValueOrDefault(name, Color.white);
    public Color GetColor(string name, Color fallback) => colours.GetValueOrDefault(name, fallback);
    public void SetColor(string name, Color value) => colours[name] = value;

    public void Clear()
    {
        floats.Clear();
        colours.Clear();
    }

    public void CopyTo(NamedValues other)
    {
        other.Clear();
        foreach (var (k, v) in floats) other.floats[k] = v;
        foreach (var (k, v) in colours) other.colours[k] = v;
    }
}

/// <summary>
/// A shader by name, the values it reads, and a main texture. The renderer knows the shaders it can draw; a material
/// of an unknown shader draws as the plain lit one.
/// </summary>
public sealed class Material : NamedValues
{
    public Material(string shader, params string[] properties)
    {
        this.shader = shader;
        foreach (var p in properties) declared.Add(p);
    }

    /// <summary>A copy of <paramref name="source"/> that can be changed on its own (a renderer's own instance).</summary>
    public Material(Material source)
    {
        shader = source.shader;
        name = source.name;
        declared.UnionWith(source.declared);
        source.CopyTo(this);
        foreach (var (k, v) in source.tags) tags[k] = v;
        keywords.UnionWith(source.keywords);
        renderQueue = source.renderQueue;
        mainTexture = source.mainTexture;
    }

    /// <summary>
    /// The picture the lit shader multiplies into the vertex colours of meshes that have texture coordinates; meshes
    /// without them draw as before. The renderer uploads a picture once and treats it as unchanging.
    /// </summary>
    public SKBitmap? mainTexture { get; set; }

    readonly HashSet<string> declared = new();

    public string shader { get; }
    public string name { get; set; } = "";

    /// <summary>Whether the shader reads this property, or it has been given a value.</summary>
    public new bool HasProperty(string property) => declared.Contains(property) || base.HasProperty(property);

    public Color color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    readonly Dictionary<string, string> tags = new();
    readonly HashSet<string> keywords = new();

    /// <summary>The draw order the material asks for; -1 keeps its shader's own.</summary>
    public int renderQueue { get; set; } = -1;

    public void SetOverrideTag(string tag, string value) => tags[tag] = value;
    public string GetTag(string tag) => tags.GetValueOrDefault(tag, "");
    public void EnableKeyword(string keyword) => keywords.Add(keyword);
    public void DisableKeyword(string keyword) => keywords.Remove(keyword);
    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);
}

/// <summary>Values for one renderer that override its material's, without a material of its own.</summary>
public sealed class MaterialPropertyBlock : NamedValues { }
