/*
 * Starts a level, reads the live components from the controller by reflection, and compares them
 * and their event handlers with the two tables. Wired lists each subscription as a line of
 * publisher event and handler, NameOf traces each handler back to a component method, and
 * HandlersByEvent brings both the expected and the found lines into one form. The component table
 * is compared in its full order. The subscription table is compared event by event, so the order
 * of lines matters only between handlers of the same event.
 */
using System.Reflection;
using Tarnwick.Gameplay;
using Tarnwick.GameSystem;

namespace Tarnwick.Tests.Gameplay;

/// <summary>
/// The handlers of one gameplay event run in the order they were wired, and play depends on that order: the
/// round-0 set-up inside the weapon's arrival, the input lock before the timer stops, the round's end before the
/// weapon is told. These pin both the components' order and every event's handlers.
/// </summary>
public class WiringTests
{
    /// <summary>Creation order, which is also the order of initialising and deinitialising.</summary>
    private static readonly string[] components =
    [
        "GameplayInitializer", "GameplayUpdater", "GameplayInput", "PlayerLoader", "WeaponLoader", "SightPosition",
        "SightPositionUiNotifier", "AimingHandler", "SightAimingUiNotifier", "WeaponSlotHandler", "WeaponRotator",
        "WeaponShooter", "WeaponAnimator", "RoundFinisher", "RoundStarter", "TargetLoader", "TargetDamager",
        "TargetDestroyer", "PlayerMover", "RoundLoader", "StandLoader", "BulletHoleSpawner", "CameraAnimator",
        "WeaponShower", "WeaponRecoil", "SlowMotionController", "TextSpawner", "LevelTimer", "LevelTimerUiNotifier",
        "LevelFinisher", "WeaponReloader", "SightReloadUiNotifier", "SightShotUiNotifier",
        "SightWeaponLoadUiNotifier", "AudioController", "LevelNumberUiNotifier", "Splasher", "Smoker",
        "TutorialTimerHandler", "TutorialController", "OnScreenText",
    ];

    /// <summary>Every subscription, as publisher event and subscriber handler, in wiring order.</summary>
    private static readonly string[] subscriptions =
    [
        "LevelFinisher.OnLevelFinished GameplayInput.OnLevelFinished",
        "LevelTimer.OnTimerFinished LevelFinisher.OnTimerFinished",
        "RoundStarter.OnNoMoreRounds LevelFinisher.OnNoMoreRounds",
        "TargetDestroyer.OnTargetDestroyed LevelFinisher.OnTargetDestroyed",
        "LevelFinisher.OnLevelFinished LevelTimer.StopTimer",
        "WeaponSlotHandler.OnWeaponAssignedNoData RoundStarter.OnWeaponAssigned",
        "RoundFinisher.OnRoundFinished RoundStarter.OnRoundFinished",
        "TargetDamager.OnTargetsDamaged TargetDestroyer.OnTargetDamagedAction",
        "StandLoader.OnStandLoaded TargetDestroyer.OnStandLoaded",
        "PlayerLoader.OnPlayerLoaded WeaponSlotHandler.OnPlayerLoaded",
        "WeaponLoader.OnWeaponLoaded WeaponSlotHandler.OnWeaponLoaded",
        "StandLoader.OnStandLoaded RoundFinisher.OnStandLoaded",
        "TargetDestroyer.OnTargetDestroyed RoundFinisher.OnTargetDestroyed",
        "WeaponShooter.OnShoot TargetDamager.OnShoot",
        "WeaponLoader.OnWeaponLoaded TargetDamager.OnWeaponLoaded",
        "RoundLoader.OnRoundLoaded StandLoader.OnRoundLoadedAction",
        "GameplayInitializer.OnInitializationComplete PlayerLoader.OnInitializationComplete",
        "PlayerLoader.OnPlayerLoaded WeaponLoader.OnPlayerLoaded",
        "GameplayInput.OnDownChanged WeaponShooter.OnInputDownChange",
        "AimingHandler.OnAimResultsChanged WeaponShooter.OnAimResultsChanged",
        "WeaponLoader.OnWeaponLoaded WeaponShooter.OnWeaponLoaded",
        "RoundFinisher.OnRoundStartFinishing WeaponShooter.OnRoundStartFinishing",
        "RoundFinisher.OnRoundFinished WeaponShooter.OnRoundFinished",
        "LevelFinisher.OnLevelFinished WeaponShooter.OnLevelFinished",
        "RoundStarter.OnRoundStarted RoundLoader.OnRoundStarted",
        "PlayerLoader.OnPlayerLoaded AimingHandler.OnPlayerLoaded",
        "SightPosition.OnPositionChanged AimingHandler.SightPositionChanged",
        "GameplayUpdater.OnGameplayUpdate AimingHandler.OnGameplayUpdateAction",
        "WeaponReloader.OnReloadStart AimingHandler.OnReloadStart",
        "WeaponReloader.OnReloadFinish AimingHandler.OnReloadFinish",
        "GameplayInput.OnDrag SightPosition.OnDrag",
        "WeaponRecoil.OnRecoil SightPosition.OnRecoil",
        "GameplayUpdater.OnGameplayUpdate SightPosition.OnGameplayUpdate",
        "GameplayInput.OnDownChanged SightPosition.OnDownChanged",
        "WeaponShooter.OnShoot WeaponReloader.OnShot",
        "WeaponLoader.OnWeaponLoaded WeaponReloader.OnWeaponLoaded",
        "RoundFinisher.OnRoundFinished WeaponReloader.OnRoundFinished",
        "WeaponShooter.OnShoot WeaponRecoil.OnShot",
        "RoundStarter.OnRoundStarted PlayerMover.OnRoundStarted",
        "PlayerLoader.OnPlayerLoaded PlayerMover.OnPlayerLoaded",
        "PlayerLoader.OnPlayerLoaded SightPositionUiNotifier.OnPlayerLoaded",
        "SightPosition.OnPositionChanged SightPositionUiNotifier.SightPositionChanged",
        "GameplayInput.OnDownChanged SightAimingUiNotifier.OnInputDownChange",
        "AimingHandler.OnAimResultsChanged SightAimingUiNotifier.OnAimResultsChanged",
        "PlayerLoader.OnPlayerLoaded WeaponRotator.OnPlayerLoaded",
        "SightPosition.OnPositionChanged WeaponRotator.SightPositionChanged",
        "WeaponSlotHandler.OnWeaponAssigned WeaponAnimator.OnWeaponAssigned",
        "WeaponShooter.OnShoot WeaponAnimator.OnShoot",
        "WeaponShower.OnShowStarted WeaponAnimator.OnWeaponShowStartAction",
        "WeaponShower.OnHideStarted WeaponAnimator.OnWeaponHideStart",
        "WeaponReloader.OnReloadStart WeaponAnimator.OnReloadStart",
        "StandLoader.OnStandLoaded TargetLoader.OnStandLoaded",
        "RoundLoader.OnRoundLoaded TargetLoader.OnRoundLoadedAction",
        "AimingHandler.OnAimResultsChanged BulletHoleSpawner.OnAimResultsChangedAction",
        "WeaponShooter.OnShoot BulletHoleSpawner.OnShootAction",
        "PlayerLoader.OnPlayerLoaded CameraAnimator.OnPlayerLoadedAction",
        "WeaponShower.OnShowStarted CameraAnimator.OnShowStarted",
        "WeaponShooter.OnShoot CameraAnimator.OnShot",
        "GameplayInput.OnDownChanged WeaponShower.OnDownChangedAction",
        "WeaponSlotHandler.OnWeaponAssigned WeaponShower.OnWeaponAssigned",
        "WeaponReloader.OnReloadStart WeaponShower.OnReloadStart",
        "WeaponReloader.OnReloadFinish WeaponShower.OnReloadFinish",
        "StandLoader.OnStandLoaded SlowMotionController.OnStandLoaded",
        "TargetDestroyer.OnTargetDestroyed SlowMotionController.OnTargetDestroyed",
        "StandLoader.OnStandLoaded TextSpawner.OnStandLoaded",
        "TargetDestroyer.OnTargetDestroyed TextSpawner.OnTargetDestroyed",
        "TargetDamager.OnTargetDamaged TextSpawner.OnTargetDamaged",
        "LevelTimer.OnTimerUpdate LevelTimerUiNotifier.OnTimerUpdate",
        "WeaponReloader.OnReloadStart SightReloadUiNotifier.OnReloadStart",
        "WeaponReloader.OnReloadFinish SightReloadUiNotifier.OnReloadFinish",
        "WeaponShooter.OnShoot SightShotUiNotifier.OnShoot",
        "GameplayInput.OnDownChanged SightShotUiNotifier.OnInputDownChange",
        "GameplayUpdater.OnGameplayUpdate SightShotUiNotifier.OnGameplayUpdate",
        "WeaponLoader.OnWeaponLoaded SightWeaponLoadUiNotifier.OnWeaponLoaded",
        "WeaponShooter.OnShoot AudioController.OnShoot",
        "WeaponLoader.OnWeaponLoaded AudioController.OnWeaponLoaded",
        "SlowMotionController.OnSlowMotion AudioController.OnSlowMotion",
        "TargetDamager.OnTargetDamaged Splasher.OnTargetDamaged",
        "TargetDamager.OnTargetDamaged Smoker.OnTargetDamaged",
        "GameplayInitializer.OnInitializationComplete LevelTimer.StartTimer",
        "GameplayInitializer.OnInitializationComplete TutorialController.LaunchedLevel",
        "WeaponShower.OnHideEnded OnScreenText.ShowHoldFromShower",
        "WeaponShower.OnShowStarted OnScreenText.HideHoldToAim",
        "GameplayInitializer.OnInitializationComplete WeaponShower.OnGameplayInitialize",
        "RoundLoader.OnRoundLoaded TutorialController.RoundStarted",
        "PlayerMover.OnMoveComplete TutorialController.OnMoveComplete",
        "WeaponShower.OnHideStarted TutorialController.OnWeaponWillHide",
        "WeaponShower.OnShowStarted TutorialController.OnWeaponShown",
        "TargetDestroyer.OnLastTargetDestroyed TutorialController.LastDestroyed",
        "RoundFinisher.OnRoundStartFinishing TutorialController.RoundStartFinishing",
        "GameplayInput.OnDownChanged TutorialController.DownChanged",
        "TargetLoader.OnTargetsLoaded TutorialController.OnTargetsLoaded",
    ];

    /// <summary>
    /// When a component or a subscription is added, removed or moved on purpose, the tables must
    /// change with it. A new component goes where it is created; a new subscription goes after the
    /// handlers of the same event that are wired before it.
    /// </summary>
    [Fact]
    public void A_level_wires_its_components_in_the_order_of_play()
    {
        // Level 1 also has the tutorial components, which is why they stand in the expected table.
        using var game = TestGame.AtLevel(1);
        game.Player.StartLevel();
        // Read only after StartLevel, since the components and their handlers are taken from the
        // controller of the running level.
        var controller = GameplayController.instance;
        // The list is private, so it is found by the field name "components" and cast to its exact
        // type. Renaming the field or changing its type compiles, but then fails here at run time.
        var created = (List<IComponent>)typeof(GameplayController)
            .GetField("components", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(controller)!;

        // Compared as a sequence of bare class names without namespaces: a missing, an extra and a
        // swapped component each fail.
        Assert.Equal(components, created.Select(component => component.GetType().Name));
        // The two sides start in different orders: the table follows the wiring across all events,
        // while Wired goes publisher by publisher. Grouping by event removes that difference and
        // keeps the order in which the handlers of one event run.
        Assert.Equal(HandlersByEvent(subscriptions), HandlersByEvent(Wired(created)));

        // A component is found by its own class only.
        Assert.Same(controller.WeaponShooter, GameplayController.GetComponent<Weapons.Gameplay.WeaponShooter>());
        // Every component in the list implements IComponent, so a lookup that accepted base types
        // or interfaces would return one of them here instead of null.
        Assert.Null(GameplayController.GetComponent<IComponent>());
    }

    /// <summary>
    /// Turns lines of "event handler" into one line per event, sorted by event name. GroupBy keeps
    /// the elements of a group in the order they came, so the handlers stay in wiring order. The
    /// three lines for GameplayUpdater.OnGameplayUpdate become "GameplayUpdater.OnGameplayUpdate:
    /// AimingHandler.OnGameplayUpdateAction, SightPosition.OnGameplayUpdate,
    /// SightShotUiNotifier.OnGameplayUpdate". Each line is split at spaces and only the first two
    /// parts are used, so neither name may contain a space.
    /// </summary>
    private static string[] HandlersByEvent(IEnumerable<string> wiring) =>
    [
        .. wiring.Select(line => line.Split(' ')).GroupBy(pair => pair[0], pair => pair[1])
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => $"{group.Key}: {string.Join(", ", group)}"),
    ];

    /// <summary>
    /// Looks at public instance fields of a delegate type; an event kept in a private field or
    /// behind a property would not be listed. GetInvocationList takes a combined delegate apart in
    /// the order its handlers run. A field that is null has no handlers and gives no line, so an
    /// event that lost its last handler shows up as a group missing from the found side.
    /// </summary>
    private static IEnumerable<string> Wired(List<IComponent> created) =>
        from publisher in created
        from field in publisher.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where typeof(Delegate).IsAssignableFrom(field.FieldType)
        from handler in (field.GetValue(publisher) as Delegate)?.GetInvocationList() ?? []
        select $"{publisher.GetType().Name}.{field.Name} {NameOf(handler, created)}";

    /// <summary>The component method that a handler comes down to, through the wrappers that drop arguments.</summary>
    private static string NameOf(Delegate handler, List<IComponent> created)
    {
        // The handler belongs directly to a component of this level. Checking the list as well as
        // the type keeps out a component that belongs to some other controller, which the class
        // name alone would not tell apart.
        if (handler.Target is IComponent component && created.Contains(component))
            return $"{component.GetType().Name}.{handler.Method.Name}";
        // A wrapper is a lambda that captured the real handler, so its target object holds that
        // handler in a field. Exactly one delegate field is expected: with two or more
        // SingleOrDefault throws, because it would be unclear which one the wrapper calls. A
        // static handler has no target and leaves inner null.
        var inner = handler.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => field.GetValue(handler.Target)).OfType<Delegate>().SingleOrDefault();
        // Wrappers may be nested, so the search repeats with the delegate found inside. A handler
        // that leads to no component gets a question mark before its method name; no table entry
        // starts like that, so the comparison fails and shows the name.
        return inner is null ? $"?{handler.Method.Name}" : NameOf(inner, created);
    }
}
