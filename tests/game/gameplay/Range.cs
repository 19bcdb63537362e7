using Tarnwick.Gameplay;
using Tarnwick.Levels;
using Tarnwick.Stands;
using Tarnwick.Targets;
using Tarnwick.Weapons;

namespace Tarnwick.Tests.Gameplay;

/// <summary>A level whose every round has the same still stand of the test's choosing, and a finger.</summary>
internal sealed class Range : IDisposable
{
    private const string StandName = "TestStand";

    private Vector2 finger;

    /// <param name="slots">Kinds of target, in metres from the middle of the view at the stand's distance.</param>
    public Range(params (TargetType Type, CrossType Cross, Vector3 Place)[] slots)
    {
        Game = TestGame.AtLevel(1, configure: setup =>
        {
            setup.Resources.AddTemplate(
                StandName, root => root.Add(new Stand([.. slots.Select(slot => AddSlot(root, slot))])));
            return setup;
        });
        GameConfig.Stands.standsData.Add(
            new StandData { name = StandName, prefabPath = StandName, slotsAmount = slots.Length });
        Level.customStands = [.. Enumerable.Repeat(StandName, 5)];
    }

    public TestGame Game { get; }

    public LevelData Level => GameConfig.Levels.At(1);

    public WeaponsConfig Weapons => GameConfig.Weapons;

    public GameplayController Gameplay => GameplayController.instance;

    /// <summary>The game time of each shot.</summary>
    public List<double> Shots { get; } = [];

    public static Target First(TargetType type) => GameView.Targets.First(target => target.TargetType == type);

    public void SetWeapon(string parameter, float value) => Weapons.weaponsData[0].Get(parameter)!.minValue = value;

    /// <summary>Starts the level and waits until the player stands at the first round.</summary>
    public void Enter()
    {
        Game.Player.StartLevel();
        Gameplay.WeaponShooter.OnShoot += (_, _) => Shots.Add(Time.Now);
        Game.Run(1.6f);
    }

    /// <summary>Puts the finger down and the sight on a target in one frame, so that nothing else is shot.</summary>
    public void HoldOn(Target target)
    {
        var way = GameView.PlaceOf(target)!.Value - GameView.Sight;
        var start = Screen.Size / 2 + new Vector2(0, 200);
        finger = start + way;
        Kessa.Input.Post(new InputEvent(InputKind.PointerDown, start));
        Kessa.Input.Post(new InputEvent(InputKind.PointerMove, start - new Vector2(0, 100)));
        Game.PointerMove(finger);
    }

    public void Lift() => Game.PointerUp(finger);

    public void Dispose() => Game.Dispose();

    private static StandSlot AddSlot(SceneObject root, (TargetType Type, CrossType Cross, Vector3 Place) slot)
    {
        var holder = root.AddChild("Slot");
        holder.Transform.LocalPosition = slot.Place - Tarnwick.Rounds.RoundData.StandOffset with { Z = 0 };
        var kind = GameConfig.Targets.GetEnabled()
            .First(each => each.type == slot.Type && each.crossType == slot.Cross);
        return holder.Add(new StandSlot { PossibleTargetType = slot.Type, TargetName = kind.name });
    }
}
