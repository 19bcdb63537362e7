namespace Vantor;

/// <summary>The former name of <see cref="IActivityService"/>.</summary>
[Obsolete("Use IActivityService.")]
public interface IActivityModule : IActivityService;
