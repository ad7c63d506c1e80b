namespace Backlot.Game.Core.Persistence;

/// <summary>Identifiers derived from the application's identity, each computed once per runtime.</summary>
public static class VxIds
{
    /// <summary>A fresh GUID: 32 lower-case hex digits in groups of 8-4-4-4-12.</summary>
    public static string newGuid => CoreServices.NewGuid().ToString("D");

    public static string bundleID => CoreServices.identity.bundleID;

    public static string deviceID => CoreServices.ids._deviceID ??= VxCrypto.MD5(VxDevice.GetUniqueID());

    public static string appID => CoreServices.ids._appID ??= VxCrypto.MD5(bundleID);

    /// <summary>MD5 of company, product and bundle id joined without separators: the password of the default cipher.</summary>
    public static string appIDLocalized => CoreServices.ids._appIDLocalized ??= ForIdentity(CoreServices.identity);

    public static string versionID => CoreServices.ids._versionID ??= VxCrypto.MD5(bundleID + CoreServices.identity.version);

    public static string ForIdentity(AppIdentity id) => VxCrypto.MD5(id.companyName + id.productName + id.bundleID);
}

/// <summary>The per-runtime cache behind <see cref="VxIds"/>.</summary>
public sealed class IdCache
{
    public string? _deviceID, _appID, _appIDLocalized, _versionID;
}
