using System.Collections;
using System.Globalization;
using System.Reflection;
using Zenfor.Plugins;

namespace Zenfor.Tests;

/// <summary>Every plugin, as one that writes down its calls and answers what the test has set.</summary>
internal sealed class RecordedPlugins
{
    private readonly Dictionary<string, object?[]> lastArguments = [];

    /// <summary>Calls such as "IAdNetwork.Init(key)"; queries are left out.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Results by member name: a value, or a function of the first argument.</summary>
    public Dictionary<string, object?> Answers { get; } = new() { ["GetISOCountry"] = "USA" };

    public T Last<T>(string member) => (T)lastArguments[member][0]!;

    public string[] CallsTo(string member) => [.. Calls.Where(call => call.Contains($".{member}("))];

    public PluginRegistry CreateRegistry()
    {
        Answers["GetInstance"] = Create(typeof(IAttributionInstance));
        var registry = new PluginRegistry();
        foreach (var type in typeof(IAdNetwork).Assembly.GetTypes().Where(type => type.IsInterface))
        {
            if (type.GetField(nameof(IAdNetwork.ClassName))?.GetValue(null) is string name)
                registry.Add(name, () => Create(type));
        }

        return registry;
    }

    // Numbers are written as the invariant culture does, also inside a pair, whatever the machine's language.
    private static string? Show(object? value) => value switch
    {
        IEnumerable items and not string => string.Join(' ', items.Cast<object>().Select(Show)),
        KeyValuePair<string, object> pair => $"[{pair.Key}, {Show(pair.Value)}]",
        Delegate => "",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private object Create(Type type)
    {
        var proxy = (Proxy)DispatchProxy.Create(type, typeof(Proxy));
        proxy.Handle = (method, arguments) => Handle(type, method, arguments);
        return proxy;
    }

    private object? Handle(Type plugin, MethodInfo method, object?[] arguments)
    {
        lastArguments[method.Name] = arguments;
        if (method.ReturnType == typeof(void) && !method.IsSpecialName)
            Calls.Add($"{plugin.Name}.{method.Name}({string.Join(", ", arguments.OfType<object>().Select(Show))})");
        var answer = method.Name == "get_KessaGameObject" ? plugin.Name : Answers.GetValueOrDefault(method.Name);
        return answer is Func<string, bool> ask
            ? ask((string)arguments[0]!)
            : answer ?? (method.ReturnType == typeof(bool) ? false : null);
    }

    public class Proxy : DispatchProxy
    {
        public required Func<MethodInfo, object?[], object?> Handle { get; set; }

        protected override object? Invoke(MethodInfo? method, object?[]? arguments) => Handle(method!, arguments ?? []);
    }
}
