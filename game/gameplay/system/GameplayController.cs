/*
 * Builds the components of one level and starts and stops them as a set. The constructor creates
 * each one through Add, which also puts it in the shared list, and hands the same schedule to
 * those that need timers or routines. Initialize presets the level's time and stage number,
 * initializes the components in the order they were added, calls Wire and then raises the event
 * that starts play. Deinitialize closes the schedule, lets the components go and releases the
 * time. The latest controller built is also reachable through a static reference, which the static
 * methods work on.
 */
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Rounds;
using Tarnwick.Stands;
using Tarnwick.Targets;
using Tarnwick.Weapons.Gameplay;

namespace Tarnwick.Gameplay;

/// <summary>Plays one level: it owns the components, wires them together and sets them going.</summary>
public sealed partial class GameplayController : ISystem
{
    /// <summary>
    /// The order of adding is also the order in which Initialize and Deinitialize go through the
    /// components. GetComponent searches the same list.
    /// </summary>
    private readonly List<IComponent> components = [];
    private readonly IEventBus eventBus = new EventBus();
    /// <summary>
    /// Shared by the components that take it in the constructor, so that closing it once cancels
    /// the timers and routines of them all.
    /// </summary>
    private readonly LevelSchedule schedule = new();

    /// <summary>
    /// Registers a callback that drops the static reference, which would otherwise keep the last
    /// level's controller and its components in memory. Until another controller is built, the
    /// static methods have nothing to work on.
    /// </summary>
    static GameplayController() => StaticState.OnReset(() => instance = null!);

    public GameplayController(GameplayData gameplayData)
    {
        // Set before the components are built, so code in their constructors can already reach the
        // controller, but properties assigned further down are still null then.
        instance = this;
        GameplayData = gameplayData;
        GameplayInitializer = Add(new GameplayInitializer());
        GameplayUpdater = Add(new GameplayUpdater());
        GameplayInput = Add(new GameplayInput());
        PlayerLoader = Add(new PlayerLoader());
        WeaponLoader = Add(new WeaponLoader(gameplayData.weaponName));
        SightPosition = Add(new SightPosition());
        SightPositionUiNotifier = Add(new SightPositionUiNotifier());
        AimingHandler = Add(new AimingHandler());
        SightAimingUiNotifier = Add(new SightAimingUiNotifier());
        WeaponSlotHandler = Add(new WeaponSlotHandler());
        WeaponRotator = Add(new WeaponRotator());
        WeaponShooter = Add(new WeaponShooter(schedule));
        WeaponAnimator = Add(new WeaponAnimator());
        RoundFinisher = Add(new RoundFinisher(schedule));
        RoundStarter = Add(new RoundStarter(gameplayData));
        TargetLoader = Add(new TargetLoader(gameplayData.leveData));
        TargetDamager = Add(new TargetDamager(schedule));
        TargetDestroyer = Add(new TargetDestroyer());
        PlayerMover = Add(new PlayerMover());
        RoundLoader = Add(new RoundLoader());
        StandLoader = Add(new StandLoader());
        BulletHoleSpawner = Add(new BulletHoleSpawner());
        CameraAnimator = Add(new CameraAnimator());
        WeaponShower = Add(new WeaponShower(schedule));
        WeaponRecoil = Add(new WeaponRecoil());
        SlowMotionController = Add(new SlowMotionController(schedule));
        TextSpawner = Add(new TextSpawner());
        LevelTimer = Add(new LevelTimer(schedule));
        LevelTimerUiNotifier = Add(new LevelTimerUiNotifier());
        LevelFinisher = Add(new LevelFinisher());
        WeaponReloader = Add(new WeaponReloader(schedule));
        SightReloadUiNotifier = Add(new SightReloadUiNotifier());
        SightShotUiNotifier = Add(new SightShotUiNotifier());
        SightWeaponLoadUiNotifier = Add(new SightWeaponLoadUiNotifier());
        AudioController = Add(new AudioController());
        LevelNumberUiNotifier = Add(new LevelNumberUiNotifier());
        Splasher = Add(new Splasher(schedule));
        Smoker = Add(new Smoker());
        TutorialTimerHandler = Add(new TutorialTimerHandler());
        // Gets the controller while OnScreenText is not built yet, so it has to look up its peers
        // when it needs them and not in its constructor.
        TutorialController = Add(new TutorialController(this));
        OnScreenText = Add(new OnScreenText(schedule));
    }

    /// <summary>The controller of the level being played, or of the last one.</summary>
    public static GameplayController instance { get; private set; } = null!;

    public GameplayData GameplayData { get; }

    /// <summary>
    /// These have no setter and are filled once in the constructor, so each names the same instance
    /// that sits in the list.
    /// </summary>
    public GameplayInitializer GameplayInitializer { get; }
    public GameplayUpdater GameplayUpdater { get; }
    public GameplayInput GameplayInput { get; }
    public PlayerLoader PlayerLoader { get; }
    public WeaponLoader WeaponLoader { get; }
    public SightPosition SightPosition { get; }
    public SightPositionUiNotifier SightPositionUiNotifier { get; }
    public AimingHandler AimingHandler { get; }
    public SightAimingUiNotifier SightAimingUiNotifier { get; }
    public WeaponSlotHandler WeaponSlotHandler { get; }
    public WeaponRotator WeaponRotator { get; }
    public WeaponShooter WeaponShooter { get; }
    public WeaponAnimator WeaponAnimator { get; }
    public RoundFinisher RoundFinisher { get; }
    public RoundStarter RoundStarter { get; }
    public TargetLoader TargetLoader { get; }
    public TargetDamager TargetDamager { get; }
    public TargetDestroyer TargetDestroyer { get; }
    public PlayerMover PlayerMover { get; }
    public RoundLoader RoundLoader { get; }
    public StandLoader StandLoader { get; }
    public BulletHoleSpawner BulletHoleSpawner { get; }
    public CameraAnimator CameraAnimator { get; }
    public WeaponShower WeaponShower { get; }
    public WeaponRecoil WeaponRecoil { get; }
    public SlowMotionController SlowMotionController { get; }
    public TextSpawner TextSpawner { get; }
    public LevelTimer LevelTimer { get; }
    public LevelTimerUiNotifier LevelTimerUiNotifier { get; }
    public LevelFinisher LevelFinisher { get; }
    public WeaponReloader WeaponReloader { get; }
    public SightReloadUiNotifier SightReloadUiNotifier { get; }
    public SightShotUiNotifier SightShotUiNotifier { get; }
    public SightWeaponLoadUiNotifier SightWeaponLoadUiNotifier { get; }
    public AudioController AudioController { get; }
    public LevelNumberUiNotifier LevelNumberUiNotifier { get; }
    public Splasher Splasher { get; }
    public Smoker Smoker { get; }
    public TutorialTimerHandler TutorialTimerHandler { get; }
    public TutorialController TutorialController { get; }
    public OnScreenText OnScreenText { get; }

    /// <summary>
    /// Ends the level of the controller built last, so there must be one.
    /// </summary>
    public static void DeinitializeStatic() => instance.Deinitialize();

    /// <summary>The component of exactly this type.</summary>
    public static T? GetComponent<T>() where T : class, IComponent =>
        (T?)instance.components.Find(component => component.GetType() == typeof(T));

    /// <summary>
    /// Meant for one call per controller. A second one would, for example, attach GameplayUpdater
    /// to the frame host twice, while its Deinitialize detaches it once.
    /// </summary>
    public void Initialize()
    {
        LevelTimer.currentTime = GameplayData.leveData.levelTime;
        LevelNumberUiNotifier.SetStage(GameplayData.leveData.index);
        ApplicationController.instance.FirebaseEventHandler.Setup(GameplayData);
        // HUD components fetch their windows here and hold null until then, so nothing may ask
        // them to show anything before this loop is done.
        foreach (var component in components)
            component.Initialize();
        // Comes after the loop, so that handlers are connected to components that are ready, and
        // before the event below, which would pass unheard without subscribers.
        Wire();
        // The handlers run inside this call, so Initialize returns only after they have all had
        // their turn.
        GameplayInitializer.OnInitializationComplete?.Invoke(GameplayData);
    }

    /// <summary>Nothing of the level runs after this, and time runs at full speed again.</summary>
    public void Deinitialize()
    {
        // Closed first, so that no timer fires into a component that has already let go. A
        // component that asks for a new timer or routine while it shuts down gets none.
        schedule.Close();
        foreach (var component in components)
            component.Deinitialize();
        // A tutorial popup may still hold the time when the level ends, and its resume callback
        // may not come any more.
        TimeFreeze.ReleaseAll();
    }

    /// <summary>
    /// Hands back the component under its own type, so that the constructor can list and assign it
    /// in one step. One made without this would be neither initialized nor shut down, and
    /// GetComponent would not find it.
    /// </summary>
    private T Add<T>(T component) where T : IComponent
    {
        components.Add(component);
        return component;
    }
}
