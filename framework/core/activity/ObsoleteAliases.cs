namespace Vantor;

[Obsolete("Use IActivityService.")]
public interface IActivityModule : IActivityService;
