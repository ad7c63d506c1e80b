using System.Globalization;

namespace Backlot.Desktop.Graphics;

/// <summary>What the OpenGL driver is: its version, and whether it is a real graphics card or a software rasteriser.</summary>
static class GpuInfo
{
    public static string renderer => Gl.GetString(Gl.Renderer);

    /// <summary>Software rasterisers draw every sample on the CPU, so multisampling there only doubles the frame time.</summary>
    public static bool IsSoftware()
    {
        string r = renderer;
        return r.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || r.Contains("softpipe", StringComparison.OrdinalIgnoreCase) ||
               r.Contains("swrast", StringComparison.OrdinalIgnoreCase) || r.Contains("Software", StringComparison.OrdinalIgnoreCase);
    }

    public static bool HasOpenGl33()
    {
        // "4.5 (Core Profile) Mesa 22.3.6": the leading major.minor is what counts.
        string v = Gl.GetString(Gl.Version);
        int space = v.IndexOf(' ');
        var head = (space < 0 ? v : v[..space]).Split('.');
        if (head.Length < 2 ||
            !int.TryParse(head[0], NumberStyles.None, CultureInfo.InvariantCulture, out int major) ||
            !int.TryParse(head[1], NumberStyles.None, CultureInfo.InvariantCulture, out int minor)) return false;
        return major > 3 || (major == 3 && minor >= 3);
    }
}
