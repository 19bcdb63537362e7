/// <summary>A class outside every namespace, whose messages have its name as their only category.</summary>
internal static class Unplaced
{
    public static void Say(string text) => Vantor.Log.Warning(text);
}
