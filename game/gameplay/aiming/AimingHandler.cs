/*
 * Casts a ray through the sight on each gameplay update and reports the targets it meets that are
 * not destroyed. Initialize must run first, since it sizes the buffers and finds the layer; until
 * a player is loaded, and during a reload, the report is an empty one. Listeners share one buffer
 * that the next update overwrites, so they must copy whatever they want to keep.
 */
using Tarnwick.Gameplay.Player;
using Tarnwick.GameSystem;
using Tarnwick.Targets;

namespace Tarnwick.Gameplay.Aiming;

/// <summary>Finds, every frame and without allocating, the standing targets that lie in the sight.</summary>
public sealed class AimingHandler : IComponent
{
    /// <summary>Carries the same buffer every time, and the number of its leading entries that are valid.</summary>
    public Action<TargetShotData[], int>? OnAimResultsChanged;

    private Kessa.Camera? aimCamera;
    private TargetShotData[] shotData = [];
    private AimingConfig aimingConfig = null!;
    private RaycastHit[] raycastHits = [];
    private int layerMask;
    private Vector2 sightScreenPosition;
    private bool clickLocked;

    public void Initialize()
    {
        aimingConfig = GameConfig.Aiming;
        layerMask = Layers.MaskOf(Layers.NumberOf(aimingConfig.raycastLayerName));
        // An empty mask could hit nothing, so a wrong layer name fails here and not as a silent
        // lack of targets.
        if (layerMask == 0)
            throw new ContentException($"{aimingConfig.Key} names no layer: \"{aimingConfig.raycastLayerName}\".");
        raycastHits = new RaycastHit[aimingConfig.raycastMaxHits];
        // One entry for each possible hit, so CollectTargets cannot run past the end.
        shotData = [.. raycastHits.Select(_ => new TargetShotData())];
    }

    public void OnPlayerLoaded(PlayerObject player) => aimCamera = player.GameplayCamera.CameraComponent;

    public void SightPositionChanged(Vector2 position) => sightScreenPosition = position;

    public void OnReloadStart() => clickLocked = true;

    public void OnReloadFinish() => clickLocked = false;

    public void OnGameplayUpdateAction()
    {
        var count = clickLocked || aimCamera is null ? 0 : CollectTargets(aimCamera);
        // Raised with a count of 0 too, so that listeners learn when the sight is empty.
        OnAimResultsChanged?.Invoke(shotData, count);
    }

    private int CollectTargets(Kessa.Camera camera)
    {
        var ray = camera.ScreenPointToRay(sightScreenPosition);
        var hitCount = Physics.Raycast(ray, raycastHits, aimingConfig.raycastMaxDistance, layerMask);
        var count = 0;
        foreach (var hit in raycastHits.AsSpan(0, hitCount))
        {
            if (hit.Collider.Owner.Get<Target>() is not { IsDestroyed: false } target)
                continue;
            // Valid entries are packed to the front: of three hits with the middle one destroyed,
            // entries 0 and 1 are filled. Later entries keep old data.
            shotData[count].target = target;
            shotData[count].raycastHit = hit;
            count++;
        }

        return count;
    }
}
