namespace Vantor.Data;

/// <inheritdoc cref="IProfileState"/>
public sealed record ProfileState(string Key, bool IsEmpty) : IProfileState;
