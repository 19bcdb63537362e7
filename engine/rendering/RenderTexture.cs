namespace Kessa;

/// <summary>A texture that a camera draws into. Its pixels exist only in the renderer.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, []);
