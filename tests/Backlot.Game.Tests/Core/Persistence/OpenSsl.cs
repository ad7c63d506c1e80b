/*
 * Lets the persistence tests encrypt and decrypt entries with the openssl program, so the stored
 * format is checked against a second implementation. Decipher and Encipher both build their
 * arguments from KeyHex and pass their data through Run.
 */
using System.Diagnostics;
using System.Text;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Tests.Core.Persistence;

/// <summary>Runs the openssl command line with the key derived from the three identity strings alone.</summary>
static class OpenSsl
{
    public static string KeyHex(AppIdentity id)
    {
        // The MD5 digest becomes 32 lowercase hex characters, and their ASCII bytes are the
        // 32-byte key. The -K option expects hex, so those bytes are written as hex once more,
        // giving 64 digits.
        var password = Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(
            Encoding.UTF8.GetBytes(id.companyName + id.productName + id.bundleID)));
        return Convert.ToHexString(Encoding.ASCII.GetBytes(password));
    }

    public static byte[] Decipher(string base64, AppIdentity id) =>
        Run($"enc -d -aes-256-ecb -K {KeyHex(id)} -a -A", Encoding.ASCII.GetBytes(base64 + "\n"));

    public static string Encipher(byte[] plain, AppIdentity id) =>
        Encoding.ASCII.GetString(Run($"enc -e -aes-256-ecb -K {KeyHex(id)} -a -A", plain)).Trim();

    static byte[] Run(string args, byte[] input)
    {
        var psi = new ProcessStartInfo("openssl", args)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var p = Process.Start(psi)!;
        p.StandardInput.BaseStream.Write(input);
        // Closing the input tells openssl that the data has ended; without it, the read below
        // would wait forever.
        p.StandardInput.Close();
        using var ms = new MemoryStream();
        p.StandardOutput.BaseStream.CopyTo(ms);
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, p.StandardError.ReadToEnd());
        return ms.ToArray();
    }
}
