namespace Vantor.States;

/// <summary>One state of the application.</summary>
public interface IState
{
    string Key { get; }

    string Identifier { get; }
}
