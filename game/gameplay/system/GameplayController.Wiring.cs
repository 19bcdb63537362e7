/*
 * Joins the gameplay components by adding the handlers of some to the event fields of others
 * through the event bus. Wire adds four groups in turn, so for the same event a handler from an
 * earlier group runs before one from a later group. Initialization leads to the player, then to
 * the weapon, whose assignment starts the first round; a started round leads to its object, and
 * that to its stand. A finished round returns to RoundStarter, which starts the next one or tells
 * LevelFinisher that none are left. An event raised inside a handler runs all its own handlers
 * before the outer event goes on.
 */
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.UI;
using Tarnwick.Rounds;
using Tarnwick.Stands;
using Tarnwick.Targets;
using Tarnwick.Weapons.Gameplay;

namespace Tarnwick.Gameplay;

// The order of these lines is the order in which an event's handlers run, and the game depends on it.
public sealed partial class GameplayController
{
    /// <summary>A loader that failed has logged why, and reports null. This keeps that from a handler.</summary>
    private static Action<T?> IfLoaded<T>(Action<T> handler) where T : class => loaded =>
    {
        if (loaded is not null)
            handler(loaded);
    };

    /// <summary>
    /// Needs the components to exist already, since their fields are passed by ref and their
    /// methods are bound to the present instances. A second call would add the handlers again, and
    /// each event would then run them twice.
    /// </summary>
    private void Wire()
    {
        WireRules();
        WireAimingAndShooting();
        WireFeedback();
        WireStartAndTutorial();
    }

    /// <summary>
    /// Comes first, so the rules react to a shot, a fallen target or a loaded object before aiming
    /// and feedback do.
    /// </summary>
    private void WireRules()
    {
        eventBus.Subscribe(ref LevelFinisher.OnLevelFinished, GameplayInput.OnLevelFinished);
        eventBus.Subscribe(ref LevelTimer.OnTimerFinished, LevelFinisher.OnTimerFinished);
        eventBus.Subscribe(ref RoundStarter.OnNoMoreRounds, LevelFinisher.OnNoMoreRounds);
        // Stands before RoundFinisher's subscription to the same event, so LevelFinisher has dealt
        // with the last target before the round starts to finish.
        eventBus.Subscribe(ref TargetDestroyer.OnTargetDestroyed, LevelFinisher.OnTargetDestroyed);
        eventBus.Subscribe(ref LevelFinisher.OnLevelFinished, LevelTimer.StopTimer);
        eventBus.Subscribe(ref WeaponSlotHandler.OnWeaponAssignedNoData, RoundStarter.OnWeaponAssigned);
        // Runs before the shooter and the reloader hear of the finished round. By then
        // RoundStarter has already started the next round or raised OnNoMoreRounds: with 5 rounds,
        // the fifth finish makes the index 5 and takes the second way.
        eventBus.Subscribe(ref RoundFinisher.OnRoundFinished, RoundStarter.OnRoundFinished);
        eventBus.Subscribe(ref TargetDamager.OnTargetsDamaged, TargetDestroyer.OnTargetDamagedAction);
        eventBus.Subscribe(ref StandLoader.OnStandLoaded, IfLoaded<Stand>(TargetDestroyer.OnStandLoaded));
        // WeaponSlotHandler gets the player before WeaponLoader does, so it already has it when
        // the weapon arrives.
        eventBus.Subscribe(ref PlayerLoader.OnPlayerLoaded, IfLoaded<PlayerObject>(WeaponSlotHandler.OnPlayerLoaded));
        eventBus.Subscribe(ref WeaponLoader.OnWeaponLoaded, IfLoaded<Weapon>(WeaponSlotHandler.OnWeaponLoaded));
        // The count is set before TargetLoader receives the same stand, so it is ready before that
        // handler runs.
        eventBus.Subscribe(ref StandLoader.OnStandLoaded, IfLoaded<Stand>(RoundFinisher.OnStandLoaded));
        // The last counted target raises OnRoundStartFinishing inside this handler, so the shooter
        // and the tutorial hear of that before slow motion and the texts hear of the target.
        // OnRoundFinished follows only after the pause.
        eventBus.Subscribe(ref TargetDestroyer.OnTargetDestroyed, RoundFinisher.OnTargetDestroyed);
        // First of the handlers of a shot, so damage, and whatever it raises at once, comes before
        // reload, recoil, animation and sound.
        eventBus.Subscribe(ref WeaponShooter.OnShoot, TargetDamager.OnShoot);
        eventBus.Subscribe(ref WeaponLoader.OnWeaponLoaded, IfLoaded<Weapon>(TargetDamager.OnWeaponLoaded));
        // StandLoader creates and reports the stand within this handler, so everything that
        // listens for a stand has run before the round reaches its next listener.
        eventBus.Subscribe(ref RoundLoader.OnRoundLoaded, IfLoaded<Round>(StandLoader.OnRoundLoadedAction));
        eventBus.Subscribe(ref GameplayInitializer.OnInitializationComplete, PlayerLoader.OnInitializationComplete);
        eventBus.Subscribe(ref PlayerLoader.OnPlayerLoaded, IfLoaded<PlayerObject>(WeaponLoader.OnPlayerLoaded));
    }

    private void WireAimingAndShooting()
    {
        eventBus.Subscribe(ref GameplayInput.OnDownChanged, WeaponShooter.OnInputDownChange);
        eventBus.Subscribe(ref AimingHandler.OnAimResultsChanged, WeaponShooter.OnAimResultsChanged);
        eventBus.Subscribe(ref WeaponLoader.OnWeaponLoaded, IfLoaded<Weapon>(WeaponShooter.OnWeaponLoaded));
        eventBus.Subscribe(ref RoundFinisher.OnRoundStartFinishing, WeaponShooter.OnRoundStartFinishing);
        eventBus.Subscribe(ref RoundFinisher.OnRoundFinished, WeaponShooter.OnRoundFinished);
        eventBus.Subscribe(ref LevelFinisher.OnLevelFinished, WeaponShooter.OnLevelFinished);
        // Ahead of PlayerMover, so the old round's object is already marked for removal and the
        // new round and stand are built when the player is told to move.
        eventBus.Subscribe(ref RoundStarter.OnRoundStarted, RoundLoader.OnRoundStarted);
        eventBus.Subscribe(ref PlayerLoader.OnPlayerLoaded, IfLoaded<PlayerObject>(AimingHandler.OnPlayerLoaded));
        // The aim is told of a new position before the crosshair and the weapon's rotation are.
        eventBus.Subscribe(ref SightPosition.OnPositionChanged, AimingHandler.SightPositionChanged);
        eventBus.Subscribe(ref GameplayUpdater.OnGameplayUpdate, AimingHandler.OnGameplayUpdateAction);
        eventBus.Subscribe(ref WeaponReloader.OnReloadStart, AimingHandler.OnReloadStart);
        eventBus.Subscribe(ref WeaponReloader.OnReloadFinish, AimingHandler.OnReloadFinish);
        eventBus.Subscribe(ref GameplayInput.OnDrag, SightPosition.OnDrag);
        eventBus.Subscribe(ref WeaponRecoil.OnRecoil, SightPosition.OnRecoil);
        eventBus.Subscribe(ref GameplayUpdater.OnGameplayUpdate, SightPosition.OnGameplayUpdate);
        // Can itself raise OnPositionChanged. The sight starts at the middle of the screen but its
        // previous position at zero, so a first press without a drag still announces the middle,
        // for example (540, 960) on a 1080 by 1920 screen.
        eventBus.Subscribe(ref GameplayInput.OnDownChanged, SightPosition.OnDownChanged);
        eventBus.Subscribe(ref WeaponShooter.OnShoot, WeaponReloader.OnShot);
        eventBus.Subscribe(ref WeaponLoader.OnWeaponLoaded, IfLoaded<Weapon>(WeaponReloader.OnWeaponLoaded));
        eventBus.Subscribe(ref RoundFinisher.OnRoundFinished, WeaponReloader.OnRoundFinished);
        eventBus.Subscribe(ref WeaponShooter.OnShoot, WeaponRecoil.OnShot);
    }

    private void WireFeedback()
    {
        eventBus.Subscribe(ref RoundStarter.OnRoundStarted, PlayerMover.OnRoundStarted);
        eventBus.Subscribe(ref PlayerLoader.OnPlayerLoaded, IfLoaded<PlayerObject>(PlayerMover.OnPlayerLoaded));
        eventBus.Subscribe(
            ref PlayerLoader.OnPlayerLoaded, IfLoaded<PlayerObject>(SightPositionUiNotifier.OnPlayerLoaded));
        eventBus.Subscribe(ref SightPosition.OnPositionChanged, SightPositionUiNotifier.SightPositionChanged);
        eventBus.Subscribe(ref GameplayInput.OnDownChanged, SightAimingUiNotifier.OnInputDownChange);
        // The order against the touch subscription does not matter here, as the notifier keeps
        // both states and recolours on either.
        eventBus.Subscribe(ref AimingHandler.OnAimResultsChanged, SightAimingUiNotifier.OnAimResultsChanged);
        eventBus.Subscribe(ref PlayerLoader.OnPlayerLoaded, IfLoaded<PlayerObject>(WeaponRotator.OnPlayerLoaded));
        eventBus.Subscribe(ref SightPosition.OnPositionChanged, WeaponRotator.SightPositionChanged);
        eventBus.Subscribe(ref WeaponSlotHandler.OnWeaponAssigned, WeaponAnimator.OnWeaponAssigned);
        eventBus.Subscribe(ref WeaponShooter.OnShoot, WeaponAnimator.OnShoot);
        eventBus.Subscribe(ref WeaponShower.OnShowStarted, WeaponAnimator.OnWeaponShowStartAction);
        eventBus.Subscribe(ref WeaponShower.OnHideStarted, WeaponAnimator.OnWeaponHideStart);
        eventBus.Subscribe(ref WeaponReloader.OnReloadStart, WeaponAnimator.OnReloadStart);
        eventBus.Subscribe(ref StandLoader.OnStandLoaded, IfLoaded<Stand>(TargetLoader.OnStandLoaded));
        // For the same round this runs after TargetLoader.OnStandLoaded, because StandLoader,
        // subscribed earlier, reports the stand from inside its own handler.
        eventBus.Subscribe(ref RoundLoader.OnRoundLoaded, IfLoaded<Round>(TargetLoader.OnRoundLoadedAction));
        eventBus.Subscribe(ref AimingHandler.OnAimResultsChanged, BulletHoleSpawner.OnAimResultsChangedAction);
        eventBus.Subscribe(ref WeaponShooter.OnShoot, BulletHoleSpawner.OnShootAction);
        eventBus.Subscribe(
            ref PlayerLoader.OnPlayerLoaded, IfLoaded<PlayerObject>(CameraAnimator.OnPlayerLoadedAction));
        eventBus.Subscribe(ref WeaponShower.OnShowStarted, CameraAnimator.OnShowStarted);
        eventBus.Subscribe(ref WeaponShooter.OnShoot, CameraAnimator.OnShot);
        eventBus.Subscribe(ref GameplayInput.OnDownChanged, WeaponShower.OnDownChangedAction);
        eventBus.Subscribe(ref WeaponSlotHandler.OnWeaponAssigned, WeaponShower.OnWeaponAssigned);
        eventBus.Subscribe(ref WeaponReloader.OnReloadStart, WeaponShower.OnReloadStart);
        eventBus.Subscribe(ref WeaponReloader.OnReloadFinish, WeaponShower.OnReloadFinish);
        eventBus.Subscribe(ref StandLoader.OnStandLoaded, IfLoaded<Stand>(SlowMotionController.OnStandLoaded));
        eventBus.Subscribe(ref TargetDestroyer.OnTargetDestroyed, SlowMotionController.OnTargetDestroyed);
        eventBus.Subscribe(ref StandLoader.OnStandLoaded, IfLoaded<Stand>(TextSpawner.OnStandLoaded));
        eventBus.Subscribe(ref TargetDestroyer.OnTargetDestroyed, TextSpawner.OnTargetDestroyed);
        eventBus.Subscribe(ref TargetDamager.OnTargetDamaged, TextSpawner.OnTargetDamaged);
        eventBus.Subscribe(ref LevelTimer.OnTimerUpdate, LevelTimerUiNotifier.OnTimerUpdate);
        eventBus.Subscribe(ref WeaponReloader.OnReloadStart, SightReloadUiNotifier.OnReloadStart);
        eventBus.Subscribe(ref WeaponReloader.OnReloadFinish, SightReloadUiNotifier.OnReloadFinish);
        eventBus.Subscribe(ref WeaponShooter.OnShoot, SightShotUiNotifier.OnShoot);
        eventBus.Subscribe(ref GameplayInput.OnDownChanged, SightShotUiNotifier.OnInputDownChange);
        // Drives the recovery after a shot. With the finger held and the size at 0, a shot widens
        // it to 0.2, and steps of 0.01 bring it back in about 19 updates; after a release the step
        // is 0.1.
        eventBus.Subscribe(ref GameplayUpdater.OnGameplayUpdate, SightShotUiNotifier.OnGameplayUpdate);
        eventBus.Subscribe(ref WeaponLoader.OnWeaponLoaded, IfLoaded<Weapon>(SightWeaponLoadUiNotifier.OnWeaponLoaded));
        eventBus.Subscribe(ref WeaponShooter.OnShoot, AudioController.OnShoot);
        eventBus.Subscribe(ref WeaponLoader.OnWeaponLoaded, IfLoaded<Weapon>(AudioController.OnWeaponLoaded));
        eventBus.Subscribe(ref SlowMotionController.OnSlowMotion, AudioController.OnSlowMotion);
        eventBus.Subscribe(ref TargetDamager.OnTargetDamaged, Splasher.OnTargetDamaged);
        eventBus.Subscribe(ref TargetDamager.OnTargetDamaged, Smoker.OnTargetDamaged);
    }

    private void WireStartAndTutorial()
    {
        // PlayerLoader was subscribed to this event in WireRules, so its handler has returned
        // before the timer starts.
        eventBus.Subscribe(ref GameplayInitializer.OnInitializationComplete, LevelTimer.StartTimer);
        eventBus.Subscribe(ref GameplayInitializer.OnInitializationComplete, TutorialController.LaunchedLevel);
        eventBus.Subscribe(ref WeaponShower.OnHideEnded, OnScreenText.ShowHoldFromShower);
        eventBus.Subscribe(ref WeaponShower.OnShowStarted, OnScreenText.HideHoldToAim);
        eventBus.Subscribe(ref GameplayInitializer.OnInitializationComplete, WeaponShower.OnGameplayInitialize);
        // Last of the three listeners for a round, so the stand has been reported by the time the
        // tutorial hears of it.
        eventBus.Subscribe(ref RoundLoader.OnRoundLoaded, IfLoaded<Round>(TutorialController.RoundStarted));
        eventBus.Subscribe(ref PlayerMover.OnMoveComplete, TutorialController.OnMoveComplete);
        eventBus.Subscribe(ref WeaponShower.OnHideStarted, TutorialController.OnWeaponWillHide);
        eventBus.Subscribe(ref WeaponShower.OnShowStarted, TutorialController.OnWeaponShown);
        eventBus.Subscribe(ref TargetDestroyer.OnLastTargetDestroyed, TutorialController.LastDestroyed);
        // Runs after the shooter's handler for the same event, and before the pause that leads to
        // OnRoundFinished.
        eventBus.Subscribe(ref RoundFinisher.OnRoundStartFinishing, TutorialController.RoundStartFinishing);
        eventBus.Subscribe(ref GameplayInput.OnDownChanged, TutorialController.DownChanged);
        eventBus.Subscribe(ref TargetLoader.OnTargetsLoaded, TutorialController.OnTargetsLoaded);
    }
}
