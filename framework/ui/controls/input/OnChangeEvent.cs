namespace Vantor.UI;

/// <summary>The actions that an input field runs at every change.</summary>
public sealed class OnChangeEvent : Event<string>;
