namespace Kessa;

/// <summary>A particle as it is drawn: a rectangle in the world that faces the camera, rolled by degrees.</summary>
public readonly record struct ParticleQuad(Vector3 Center, Vector2 Size, float Roll, Color Color);
