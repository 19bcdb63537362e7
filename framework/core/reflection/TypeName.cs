namespace Vantor.Utility;

/// <summary>The parts of a name such as "Ns.Box`1[[System.Int32, Core]][], Module".</summary>
/// <param name="Definition">"Ns.Box`1".</param>
/// <param name="ArrayRanks">One entry for each pair of array brackets, from left to right.</param>
/// <param name="Module">Empty when the name has none.</param>
internal sealed record TypeName(string Definition, List<string> Arguments, List<int> ArrayRanks, string Module)
{
    // Names come from outside. Bounding their brackets bounds the nesting of everything made from them.
    private const int MaxBrackets = 64;

    /// <summary>What a former name looks like: no generic or array part.</summary>
    public string FormerNameKey => Definition.Split('`')[0] + (Module.Length > 0 ? ", " + Module : "");

    /// <summary>Splits a name, or gives null when it is malformed.</summary>
    public static TypeName? Parse(string name)
    {
        if (name.AsSpan().Count('[') > MaxBrackets)
            return null;

        var end = name.AsSpan().IndexOfAny('[', ',');
        var definition = (end < 0 ? name : name[..end]).Trim();
        var rest = end < 0 ? "" : name[end..];
        List<string> arguments = [];
        List<int> ranks = [];
        while (rest.StartsWith('['))
        {
            if (TakeBracketed(ref rest) is not { } content)
                return Malformed(name);

            if (content.AsSpan().Trim(',').IsEmpty)
                ranks.Add(content.Length + 1);
            else if (arguments.Count + ranks.Count > 0 || !TrySplitArguments(content, arguments))
                return MalformedArguments(definition, content);
        }

        return rest.Length == 0 || rest[0] == ','
            ? new(definition, arguments, ranks, rest.TrimStart(',').Trim())
            : Malformed(name);
    }

    private static bool TrySplitArguments(string text, List<string> arguments)
    {
        while (text.StartsWith('[') && TakeBracketed(ref text) is { } argument)
        {
            arguments.Add(argument);
            text = text.TrimStart(',', ' ');
        }

        return text.Length == 0;
    }

    /// <summary>Cuts the leading pair of brackets off the text and gives what stood between them.</summary>
    private static string? TakeBracketed(ref string text)
    {
        for (int i = 0, depth = 0; i < text.Length; i++)
        {
            if (text[i] == '[')
            {
                depth++;
            }
            else if (text[i] == ']' && --depth == 0)
            {
                var content = text[1..i];
                text = text[(i + 1)..];
                return content;
            }
        }

        return null;
    }

    private static TypeName? Malformed(string name)
    {
        Log.ErrorFormat("'{0}' is not a valid generic arguments format.", name);
        return null;
    }

    private static TypeName? MalformedArguments(string type, string arguments)
    {
        Log.ErrorFormat(
            "Invalid generic arguments format for type '{0}'. Passed arguments string was: '{1}'", type, arguments);
        return null;
    }
}
