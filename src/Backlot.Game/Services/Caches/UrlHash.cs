namespace Backlot.Game.Services.Caches;

/// <summary>The stable name of a cached download: the same URL gives the same hash on every run and machine.</summary>
public static class UrlHash
{
    public static int Of(string url)
    {
        uint h1 = 5381, h2 = 5381;
        for (int i = 0; i < url.Length; i += 2)
        {
            if (url[i] == 0) break;
            h1 = (h1 * 33) ^ url[i];
            if (i + 1 >= url.Length || url[i + 1] == 0) break;
            h2 = (h2 * 33) ^ url[i + 1];
        }
        return unchecked((int)(h1 + h2 * 1566083941u));
    }

    /// <summary>
    /// The extension after the last "/", cut at "?" or "#" and kept only while letters and digits follow the dot, so
    /// no part of a query can become part of a path.
    /// </summary>
    public static string Extension(string url)
    {
        int end = url.IndexOfAny(['?', '#']);
        var path = end >= 0 ? url[..end] : url;
        int dot = path.LastIndexOf('.'), slash = path.LastIndexOf('/');
        if (dot < 0 || dot < slash || dot == path.Length - 1) return "";
        int n = 1;
        while (dot + n < path.Length && char.IsAsciiLetterOrDigit(path[dot + n])) n++;
        return n == 1 ? "" : path.Substring(dot, n);
    }
}
