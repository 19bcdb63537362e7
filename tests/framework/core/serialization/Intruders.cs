using Vantor.UI;

namespace Vantor.Tests.Serialization;

/// <summary>Kinds of object that stored text must never bring into being. Each counts how often it is made.</summary>
public static class Intruders
{
    public static int Made { get; private set; }

    public static Type[] Types => [typeof(Service), typeof(Part), typeof(Controller), typeof(Panel)];

    public static TheoryData<Type> Kinds => [.. Types];

    public sealed class Service : CoreService
    {
        public Service() => Made++;

        protected override void Initialize() { }

        protected override void Deinitialize() { }
    }

    public sealed class Part : Component
    {
        public Part() => Made++;
    }

    /// <summary>A plain class whose making has effects, as a controller's has.</summary>
    public sealed class Controller
    {
        public Controller() => Made++;
    }

    public sealed class Panel : Window
    {
        public Panel() => Made++;
    }
}
