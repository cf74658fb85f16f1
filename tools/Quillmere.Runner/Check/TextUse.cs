using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Quillmere.Runner.Check;

/// <summary>
/// Which text ids the game can ask for. An id is in use when a scene holds it (in a field of a component or of a
/// record a component refers to), when the game's code writes
/// it out whole, or when the code can build it: one of its literal texts, then a number, a name it holds (another of
/// its literals, or a member of one of its enumerations, in any case), then nothing or another literal, as
/// <c>"SLIDE_" + key + "_NAME"</c> or <c>"LANGUAGE_" + language</c> build theirs.
/// </summary>
internal sealed class TextUse
{
    /// <summary>A prefix shorter than this is a word of prose rather than the start of a family of ids.</summary>
    private const int ShortestPrefix = 3;

    private readonly HashSet<string> _named;
    private readonly HashSet<string> _literals;
    private readonly List<string> _prefixes;
    private readonly HashSet<string> _names;

    /// <param name="named">The texts the game's data holds (<see cref="DataTexts"/>).</param>
    /// <param name="literals">The texts its code writes out.</param>
    /// <param name="names">The names its code holds besides: the members of its enumerations.</param>
    public TextUse(IEnumerable<string> named, IEnumerable<string> literals, IEnumerable<string> names)
    {
        _named = [.. named];
        _literals = new HashSet<string>(literals, StringComparer.Ordinal);
        _names = new HashSet<string>(names, StringComparer.OrdinalIgnoreCase);
        _names.UnionWith(_literals.Where(l => l.Length > 0 && !l.Any(char.IsWhiteSpace)));
        _prefixes = [.. _literals.Where(l => l.Length >= ShortestPrefix && !l.Any(char.IsWhiteSpace))];
    }

    /// <summary>The use of texts by the data given and the code of the assemblies given.</summary>
    public static TextUse Of(IEnumerable<string> named, IEnumerable<Assembly> code)
    {
        var assemblies = code.ToList();
        return new TextUse(named, assemblies.SelectMany(Literals),
            assemblies.SelectMany(SafeTypes).Where(t => t.IsEnum).SelectMany(Enum.GetNames));
    }

    /// <summary>Whether the game names, writes or builds this id.</summary>
    public bool Uses(string id)
    {
        if (_named.Contains(id) || _literals.Contains(id))
        {
            return true;
        }

        foreach (string prefix in _prefixes)
        {
            if (id.Length > prefix.Length && id.StartsWith(prefix, StringComparison.Ordinal) && IsBuiltTail(id[prefix.Length..]))
            {
                return true;
            }
        }

        return false;
    }

    // What follows a family's prefix: a number or a held name, alone or before a literal ending.
    private bool IsBuiltTail(string tail)
    {
        for (int cut = tail.Length; cut > 0; cut--)
        {
            string middle = tail[..cut];
            string ending = tail[cut..];
            if ((ending.Length == 0 || _literals.Contains(ending)) && (middle.All(char.IsAsciiDigit) || _names.Contains(middle)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Every text the assembly's code writes out: its string literals and its string constants.</summary>
    public static IEnumerable<string> Literals(Assembly assembly)
    {
        using var stream = File.OpenRead(assembly.Location);
        using var pe = new PEReader(stream);
        var reader = pe.GetMetadataReader();
        var found = new List<string>();
        int heap = reader.GetHeapSize(HeapIndex.UserString);
        for (var handle = MetadataTokens.UserStringHandle(1); heap > 1 && !handle.IsNil; handle = reader.GetNextHandle(handle))
        {
            found.Add(reader.GetUserString(handle));
        }

        for (int row = 1; row <= reader.GetTableRowCount(TableIndex.Constant); row++)
        {
            var constant = reader.GetConstant(MetadataTokens.ConstantHandle(row));
            if (constant.TypeCode == ConstantTypeCode.String)
            {
                var blob = reader.GetBlobReader(constant.Value);
                found.Add(blob.ReadUTF16(blob.Length));
            }
        }

        return found;
    }

    private static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException ex)
        {
            return ex.Types.OfType<Type>();
        }
    }
}
