using System.Reflection;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Core.Reflection;

public static class VxUtil
{
    /// <summary>Into (-180, 180]; an angle that is not finite comes back as it is.</summary>
    public static float NormalizeAngle(float angle)
    {
        if (!float.IsFinite(angle)) return angle;
        if (angle > 180 || angle <= -180)
        {
            angle %= 360;
            if (angle > 180) angle -= 360;
            else if (angle <= -180) angle += 360;
        }
        return angle;
    }

    /// <summary>The T of the active scene object of that name, or nothing.</summary>
    public static T? GetInstance<T>(string name) where T : class =>
        Runtime.Current?.FindObject(name)?.GetComponent<T>();

    /// <summary>A type by full name: the game's own and the core library's first, then a module named by the text before the first ".", then the game's references.</summary>
    public static Type? GetType(string typeName)
    {
        var own = typeof(VxUtil).Assembly;
        if (own.GetType(typeName) is { } t) return t;
        if (typeof(object).Assembly.GetType(typeName) is { } core) return core;
        int dot = typeName.IndexOf('.');
        if (dot > 0)
        {
            Assembly? module;
            try { module = Assembly.Load(typeName[..dot]); }
            catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException) { return null; }
            if (module.GetType(typeName) is { } m) return m;
        }
        foreach (var name in own.GetReferencedAssemblies())
        {
            try
            {
                if (Assembly.Load(name).GetType(typeName) is { } r) return r;
            }
            catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException) { }
        }
        return null;
    }

    /// <summary>An image file (PNG or JPG) as a bitmap; a missing file or a read error is logged and gives nothing.</summary>
    public static SkiaSharp.SKBitmap? LoadTexture(string localFilePath)
    {
        if (!File.Exists(localFilePath))
        {
            Engine.Diagnostics.Log.Warning("Cannot find image file: " + localFilePath);
            return null;
        }
        try
        {
            return SkiaSharp.SKBitmap.Decode(File.ReadAllBytes(localFilePath));
        }
        catch (IOException e)
        {
            Engine.Diagnostics.Log.Error(e.Message);
            return null;
        }
    }
}
