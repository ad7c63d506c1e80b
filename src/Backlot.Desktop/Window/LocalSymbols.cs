using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Backlot.Desktop.Window;

/// <summary>
/// Finds functions that a loaded Linux library holds but does not export, by their names in the library's own symbol
/// table: the window layer keeps its toolkit inside and lets none of it out.
/// </summary>
static class LocalSymbols
{
    [StructLayout(LayoutKind.Sequential)]
    struct DlInfo
    {
        public IntPtr fileName, fileBase, symbolName, symbolAddress;
    }

    /// <summary>
    /// The addresses of <paramref name="names"/> in the library that exports <paramref name="exported"/> (which must be
    /// in its symbol table too, to check the arithmetic), in the same order; null when any is missing or this is no
    /// Linux library.
    /// </summary>
    public static unsafe IntPtr[]? Find(IntPtr library, string exported, params string[] names)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, exported, out var known)) return null;
        if (FindDlAddr() is not { } dladdr) return null;
        DlInfo info;
        if (((delegate* unmanaged[Cdecl]<IntPtr, DlInfo*, int>)dladdr)(known, &info) == 0 || info.fileName == IntPtr.Zero) return null;
        var path = Marshal.PtrToStringUTF8(info.fileName);
        if (string.IsNullOrEmpty(path) || !File.Exists(path)) return null;
        var values = Values(File.ReadAllBytes(path), [exported, .. names]);
        if (values == null || info.fileBase + (nint)values[0] != known) return null;
        var found = new IntPtr[names.Length];
        for (int i = 0; i < names.Length; i++) found[i] = info.fileBase + (nint)values[i + 1];
        return found;
    }

    static IntPtr? FindDlAddr()
    {
        foreach (var name in (string[])["libc.so.6", "libdl.so.2"])
            if (NativeLibrary.TryLoad(name, out var lib) && NativeLibrary.TryGetExport(lib, "dladdr", out var f)) return f;
        return null;
    }

    /// <summary>The values of the named functions in a 64-bit little-endian ELF file's symbol table; null when one is missing.</summary>
    internal static ulong[]? Values(ReadOnlySpan<byte> elf, string[] names)
    {
        const int SymbolTable = 2, SymbolSize = 24, SectionSize = 64;
        if (elf.Length < 64 || !elf[..4].SequenceEqual("\u007fELF"u8) || elf[4] != 2 || elf[5] != 1) return null;
        ulong sections = U64(elf, 0x28);
        int count = U16(elf, 0x3C);
        var wanted = Array.ConvertAll(names, System.Text.Encoding.ASCII.GetBytes);
        var found = new ulong[names.Length];
        int left = names.Length;
        var seen = new bool[names.Length];
        for (int s = 0; s < count; s++)
        {
            var header = Slice(elf, sections + (ulong)(s * SectionSize), SectionSize);
            if (header.IsEmpty) return null;
            if (U32(header, 4) != SymbolTable) continue;
            var symbols = Slice(elf, U64(header, 0x18), U64(header, 0x20));
            var strings = Slice(elf, sections + (ulong)((int)U32(header, 0x28) * SectionSize), SectionSize);
            if (symbols.IsEmpty || strings.IsEmpty) return null;
            var text = Slice(elf, U64(strings, 0x18), U64(strings, 0x20));
            for (int at = 0; at + SymbolSize <= symbols.Length && left > 0; at += SymbolSize)
            {
                var symbol = symbols.Slice(at, SymbolSize);
                // Functions only (type 2), with a place.
                if ((symbol[4] & 0xF) != 2 || U64(symbol, 8) == 0) continue;
                var name = Name(text, U32(symbol, 0));
                for (int i = 0; i < names.Length; i++)
                {
                    if (seen[i] || !name.SequenceEqual(wanted[i])) continue;
                    found[i] = U64(symbol, 8);
                    seen[i] = true;
                    left--;
                }
            }
        }
        return left == 0 ? found : null;
    }

    static ReadOnlySpan<byte> Name(ReadOnlySpan<byte> text, uint offset)
    {
        if (offset >= text.Length) return default;
        var rest = text[(int)offset..];
        int end = rest.IndexOf((byte)0);
        return end < 0 ? default : rest[..end];
    }

    static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> elf, ulong offset, ulong length) =>
        offset + length <= (ulong)elf.Length ? elf.Slice((int)offset, (int)length) : default;

    static ushort U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16LittleEndian(b[at..]);
    static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32LittleEndian(b[at..]);
    static ulong U64(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt64LittleEndian(b[at..]);
}
