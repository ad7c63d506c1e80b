using Backlot.Content.Art;
using Backlot.Content.Checks;
using Backlot.Engine.Resources;

namespace Backlot.Content.Kit;

/// <summary>
/// The kit's pictures: every icon of the set is an embedded SVG that draws on a square, every embedded icon is in the
/// set (so a screen can ask for it by name), and the kit's own shapes draw.
/// </summary>
public sealed class KitCheck(Func<string, string?>? readIcon = null, IEnumerable<string>? embedded = null) : IContentCheck
{
    const string Folder = "Icons/";

    readonly Func<string, string?> readIcon = readIcon ?? (name => EmbeddedAssets.ReadText(Icons.ResourcePath(name)));
    readonly IEnumerable<string> embedded = embedded ?? EmbeddedAssets.names;

    public string name => "kit";

    public void Run(List<ContentFault> faults)
    {
        foreach (var icon in Icons.Names)
        {
            var place = Folder + icon;
            var svg = readIcon(icon);
            if (svg == null) faults.Add(new(name, place, "the icon has no SVG file"));
            else if (Sprite.FromSvg(svg) is not { } sprite) faults.Add(new(name, place, "the SVG does not parse"));
            else if (sprite.size.X != sprite.size.Y) faults.Add(new(name, place, $"the icon is {sprite.size.X}x{sprite.size.Y}, not square"));
        }
        var known = new HashSet<string>(Icons.Names, StringComparer.Ordinal);
        foreach (var file in embedded)
        {
            if (!file.StartsWith(Folder, StringComparison.Ordinal) || !file.EndsWith(".svg", StringComparison.Ordinal)) continue;
            var icon = file[Folder.Length..^4];
            // Subfolders hold other sets (the item icons), checked by their own rule.
            if (icon.Contains('/')) continue;
            if (!known.Contains(icon)) faults.Add(new(name, file, "the icon is not in the icon set's names"));
        }
        foreach (var (path, svg) in KitShapes.All)
            if (Sprite.FromSvg(svg) == null) faults.Add(new(name, path, "the kit shape does not parse"));
    }
}
