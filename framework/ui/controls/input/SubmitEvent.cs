namespace Vantor.UI;

/// <summary>The actions that an input field runs when an edit ends.</summary>
public sealed class SubmitEvent : Event<string>;
