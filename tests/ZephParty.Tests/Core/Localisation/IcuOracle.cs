/*
 * Loads the ICU library at run time and binds five of its C functions to unmanaged function
 * pointers, without a fixed dependency on a version. The static constructor does the binding and
 * sets Available only when all five are found. IcuTheoryAttribute reads Available to skip tests,
 * and Convert may be called only when it is true, since the pointers are null otherwise. Convert
 * shapes the line first and then reorders the shaped text, passing both steps one error code.
 */
using System.Runtime.InteropServices;

namespace ZephParty.Tests.Core.Localisation;

/// <summary>
/// The system's ICU, where present, as an independent reference for shaping and reordering: letters shaped with
/// contextual digits in logical order, then reordered at right-to-left paragraph level with mirroring and marks
/// kept after their base.
/// </summary>
internal static unsafe class IcuOracle
{
    private const uint U_SHAPE_LETTERS_SHAPE = 0x8;
    private const uint U_SHAPE_DIGITS_ALEN2AN_INIT_LR = 0x60;
    private const ushort UBIDI_KEEP_BASE_COMBINING = 1;
    private const ushort UBIDI_DO_MIRRORING = 2;
    private const byte UBIDI_RTL = 1;

    private static readonly delegate* unmanaged<char*, int, char*, int, uint, int*, int> shape;
    private static readonly delegate* unmanaged<IntPtr> open;
    private static readonly delegate* unmanaged<IntPtr, char*, int, byte, byte*, int*, void> setPara;
    private static readonly delegate* unmanaged<IntPtr, char*, int, ushort, int*, int> write;
    private static readonly delegate* unmanaged<IntPtr, void> close;

    public static bool Available { get; }

    static IcuOracle()
    {
        if (!NativeLibrary.TryLoad("libicuuc.so", out var lib) && !NativeLibrary.TryLoad("libicuuc.so.72", out lib)) return;
        // ICU puts its major version into its exported names, such as u_shapeArabic_72, so
        // versions are tried from the newest down until one is found.
        for (int version = 90; version >= 50; version--)
        {
            string v = "_" + version;
            if (!NativeLibrary.TryGetExport(lib, "u_shapeArabic" + v, out var shape)) continue;
            // With the shaper found but another function missing, the constructor returns with
            // Available still false, and the comparisons are skipped.
            if (!NativeLibrary.TryGetExport(lib, "ubidi_open" + v, out var open)
                || !NativeLibrary.TryGetExport(lib, "ubidi_setPara" + v, out var setPara)
                || !NativeLibrary.TryGetExport(lib, "ubidi_writeReordered" + v, out var write)
                || !NativeLibrary.TryGetExport(lib, "ubidi_close" + v, out var close)) return;
            // The class name is needed because the out variables above hide the static fields of
            // the same names.
            IcuOracle.shape = (delegate* unmanaged<char*, int, char*, int, uint, int*, int>)shape;
            IcuOracle.open = (delegate* unmanaged<IntPtr>)open;
            IcuOracle.setPara = (delegate* unmanaged<IntPtr, char*, int, byte, byte*, int*, void>)setPara;
            IcuOracle.write = (delegate* unmanaged<IntPtr, char*, int, ushort, int*, int>)write;
            IcuOracle.close = (delegate* unmanaged<IntPtr, void>)close;
            Available = true;
            return;
        }
    }

    public static string Convert(string zLine)
    {
        // Leaves room for growth: a line of 5 characters gets a buffer of 18.
        var shaped = new char[zLine.Length * 2 + 8];
        int err = 0;
        int len;
        fixed (char* src = zLine)
        fixed (char* dst = shaped)
            len = shape(src, zLine.Length, dst, shaped.Length, U_SHAPE_LETTERS_SHAPE | U_SHAPE_DIGITS_ALEN2AN_INIT_LR, &err);
        // ICU reports errors as positive codes and warnings as negative ones, so only values above
        // zero count as failure.
        if (err > 0) throw new InvalidOperationException("ICU shaping failed: " + err);
        var bidi = open();
        try
        {
            var output = new char[len * 2 + 8];
            fixed (char* text = shaped)
            fixed (char* dst = output)
            {
                // ICU keeps a pointer to this text and does not copy it, so writing the result has
                // to happen inside the same fixed block, while the array cannot move.
                setPara(bidi, text, len, UBIDI_RTL, null, &err);
                if (err > 0) throw new InvalidOperationException("ICU bidi failed: " + err);
                int outLen = write(bidi, dst, output.Length, UBIDI_KEEP_BASE_COMBINING | UBIDI_DO_MIRRORING, &err);
                if (err > 0) throw new InvalidOperationException("ICU reorder failed: " + err);
                return new string(output, 0, outLen);
            }
        }
        finally
        {
            // Frees the native object also when one of the steps above throws.
            close(bidi);
        }
    }
}
