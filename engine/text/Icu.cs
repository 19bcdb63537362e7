using System.Runtime.InteropServices;

namespace Kessa;

/// <summary>The system's ICU library, as far as bidirectional text needs it.</summary>
internal sealed unsafe class Icu(IReadOnlyDictionary<string, nint> functions)
{
    private const int NewestVersion = 99;
    private const int OldestVersion = 60;
    private const uint ShapeLetters = 8;
    private const byte DirectionFromText = 0xFE;
    private const ushort MirrorBrackets = 2;

    private static readonly string[] FunctionNames =
        ["u_shapeArabic", "ubidi_open", "ubidi_setPara", "ubidi_writeReordered", "ubidi_close"];

    private static readonly Lazy<Icu?> loaded = new(Load);

    public static Icu? Library => loaded.Value;

    /// <summary>Replaces Arabic letters, in logical order, by the forms that join their neighbours.</summary>
    public string Shape(string text)
    {
        var shape = (delegate* unmanaged<char*, int, char*, int, uint, int*, int>)Export("u_shapeArabic");
        var status = 0;
        fixed (char* source = text, result = new char[text.Length])
        {
            var length = shape(source, text.Length, result, text.Length, ShapeLetters, &status);
            return status > 0 ? text : new string(result, 0, length);
        }
    }

    public string Reorder(string line)
    {
        var open = (delegate* unmanaged<nint>)Export("ubidi_open");
        var setParagraph = (delegate* unmanaged<nint, char*, int, byte, byte*, int*, void>)Export("ubidi_setPara");
        var write = (delegate* unmanaged<nint, char*, int, ushort, int*, int>)Export("ubidi_writeReordered");
        var close = (delegate* unmanaged<nint, void>)Export("ubidi_close");
        var status = 0;
        fixed (char* source = line, result = new char[line.Length])
        {
            var paragraph = open();
            setParagraph(paragraph, source, line.Length, DirectionFromText, null, &status);
            var length = write(paragraph, result, line.Length, MirrorBrackets, &status);
            close(paragraph);
            return status > 0 ? line : new string(result, 0, length);
        }
    }

    /// <summary>The first library that has every function needed; nothing, and a warning, if none has.</summary>
    /// <param name="candidates">Files and the version suffix of their functions' names.</param>
    internal static Icu? Load(IEnumerable<(string File, string Suffix)> candidates)
    {
        foreach (var (file, suffix) in candidates)
        {
            // A library of that name whose functions are missing would fail only at the first such text.
            if (NativeLibrary.TryLoad(file, out var library) && Resolve(library, suffix) is { } functions)
                return new Icu(functions);
        }

        EngineLog.Warning("The system has no ICU library: right-to-left text is not reordered.");
        return null;
    }

    private static Icu? Load() => Load(Candidates());

    private static Dictionary<string, nint>? Resolve(nint library, string suffix)
    {
        var functions = new Dictionary<string, nint>();
        foreach (var name in FunctionNames)
        {
            if (!NativeLibrary.TryGetExport(library, name + suffix, out var function))
                return null;
            functions[name] = function;
        }

        return functions;
    }

    private static IEnumerable<(string File, string Suffix)> Candidates()
    {
        // Windows 10 had the common half of ICU alone until its update of May 2019, which has the whole.
        if (OperatingSystem.IsWindows())
            return [("icu.dll", ""), ("icuuc.dll", "")];
        if (OperatingSystem.IsMacOS())
            return [("libicucore.dylib", "")];
        return Enumerable.Sequence(NewestVersion, OldestVersion, -1).Select(n => ($"libicuuc.so.{n}", $"_{n}"));
    }

    private nint Export(string name) => functions[name];
}
