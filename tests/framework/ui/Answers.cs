namespace Vantor.Tests.UI;

/// <summary>Writes down how requests are answered, as "name ok" and "name failed".</summary>
internal sealed class Answers : List<string>
{
    public void Ask(string name, Action<Action?, Action?> request) =>
        request(() => Add($"{name} ok"), () => Add($"{name} failed"));
}
