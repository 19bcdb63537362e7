/*
 * Checks the menu's windows as they are drawn, by walking the scene objects below a window and
 * reading their texts, sprites, sizes and scales. The tests change the loaded configuration or the
 * saved progress directly and then make the window draw again, by an update call or by hiding and
 * showing it, before they look. Expected values are thus tied to figures set in the test or to a
 * known level, not to the whole shipped balance.
 */
using Tarnwick.Content;
using Tarnwick.Levels;
using Tarnwick.Menu;
using Tarnwick.Menu.UI;
using Tarnwick.StageRoad;

namespace Tarnwick.Tests.Flow;

public class MenuTests
{
    /// <param name="offer">Which face the card wears: affordable, too expensive, free for a video.</param>
    [Theory]
    [InlineData("Damage", 0, 200, "Damage | Level 1: | +50% | 200", true, 0)]
    [InlineData("Damage", 1, 300, "Damage | Level 2: | +100% | 400", false, 1)]
    [InlineData("Damage", 1, 199, "Damage | Level 2: | +100% | FREE", true, 2)]
    [InlineData("Damage", 1, 200, "Damage | Level 2: | +100% | 400", false, 1)]
    [InlineData("Damage", 2, 0, "Damage | Level 2 | MAX", false, 0)]
    [InlineData("ClipSize", 0, 200, "ClipSize | Level 1: | +6 | 200", true, 0)]
    public void An_upgrade_card_shows_what_the_next_level_gives_and_costs(
        string name, int savedLevel, long gold, string texts, bool canBeClicked, int offer)
    {
        using var game = TestGame.AtLevel(1, gold);
        var purse = GameWindows.Get<MainWindow>().Owner.SelfAndDescendants().Single(each => each.Name == "Coins");
        Assert.Equal($"{gold}", purse.GetInChildren<UIText>()!.Text);
        var parameters = GameConfig.Weapons.weaponsData[0].weaponParameters;
        // With all prices at zero no other card is beyond the purse; the next lines then give the
        // card under test its own prices.
        parameters.ForEach(each => each.prices = [.. each.prices.Select(_ => 0)]);
        // The arrays are indexed by level. From level 0 the next is 1, with 50 percent at a price
        // of 200; for ClipSize that is 50 percent of 12, shown as +6. From level 1 the price is
        // 400: a purse of 199 gets the card for a video, one of 200 does not. Level 2 is the last
        // entry, hence MAX.
        var parameter = parameters.Single(each => each.name == name);
        (parameter.levels, parameter.prices, parameter.minValue) = ([0, 50, 100], [100, 200, 400], 12);
        game.Progress.SetLevel("Glock17", name, savedLevel);
        game.Run(1);

        // The progress was changed without a tap on the card, so the menu is told to redraw.
        GameWindows.Get<MainWindow>().UpdateUpgradeLabel();

        var cards = GameWindows.Get<MainWindow>().Owner.GetAllInChildren<WeaponParameterButton>();
        // Cards stand in the order of the weapon's parameters, so the parameter's index finds its
        // card.
        var card = cards[parameters.IndexOf(parameter)];
        var shown = card.Owner.GetAllInChildren<UIText>().Where(each => each.Owner.IsActive).Select(each => each.Text);
        // Both sides are sorted, so the place of a text on the card does not matter, but a missing
        // or extra one does.
        Assert.Equal(texts.Split(" | ").Order(), shown.Order());
        Assert.Equal(canBeClicked, card.Owner.GetInChildren<ButtonBase>()!.Interactable);

        var drawn = card.Owner.SelfAndDescendants()
            .Where(each => each.IsActive).Select(each => each.Get<UIImage>()?.Sprite).OfType<Sprite>().ToList();
        Assert.Contains(Skins.Block(((Tone[])[Tone.Green, Tone.Grey, Tone.Purple])[offer]), drawn);
        // A card at MAX has neither arrow nor price badge, though its row still expects the green
        // face. On other cards the arrow comes before the coin or video icon, in the order of the
        // scene tree.
        Sprite[] badges = texts.EndsWith("MAX") ? [] : [Icons.UpArrows[offer], offer == 2 ? Icons.SmallVideo : Icons.SmallCoin];
        Assert.Equal(badges, drawn.Where(sprite => sprite == Icons.SmallVideo || sprite == Icons.SmallCoin || Icons.UpArrows.Contains(sprite)));
    }

    [Fact]
    public void The_loading_window_opens_with_an_empty_bar_after_it_filled_for_the_last_switch()
    {
        using var game = TestGame.AtLevel(1);
        game.Player.StartLevel();
        var loading = GameWindows.Get<GameLoadingWindow>();
        var bar = loading.Owner.GetInChildren<SliderBase>()!;
        // The filled bar is the precondition: without it, the zero below would prove nothing.
        Assert.Equal(1, bar.Value);

        loading.Show();
        game.Step();

        Assert.Equal(0, bar.Value);
    }

    [Fact]
    public void The_weapon_switch_goes_round_and_the_road_shows_the_current_stage()
    {
        using var game = TestGame.AtLevel(11);
        var names = GameConfig.Weapons.weaponsData.ConvertAll(weapon => weapon.name);
        var seen = new List<string>();

        for (var i = 0; i < names.Count; i++)
        {
            game.Player.Tap("SwitchWeaponButton");
            // Single also fails when two weapon names are on screen at once or none is.
            seen.Add(GameView.Texts.Intersect(names).Single());
        }

        Assert.Equal([.. names.Skip(1), names[0]], seen);
        // After a full round of switches one weapon object is left, so each switch has to remove
        // the model before it.
        Assert.Single(Scenes.AllObjects, each => each.Get<Weapons.Gameplay.Weapon>() is not null);

        // The one that blinks is the level to play.
        var road = GameWindows.Get<MainWindow>().Owner.GetAllInChildren<StageRoadElement>();
        // ToList takes the scales now; a lazy query would be read after the run and compare equal
        // to itself.
        var before = road.Select(Scales).ToList();
        game.Run(0.9f);
        // The road has eight elements, and level 11 is the fourth, so the first one stands for
        // level 8.
        Assert.Equal([3], Enumerable.Range(0, 8).Where(i => Scales(road[i]) != before[i]));

        // The levels before it are filled as done, it is filled as begun, and those after it are empty.
        var fills = road.Select(element => element.Owner.SelfAndDescendants().Single(part => part.Name == "Fill"));
        var shown = fills.Select(fill => fill.IsActive ? fill.Get<UIImage>()!.Sprite : null).ToList();
        Assert.Equal([shown[0], shown[0], shown[0]], shown[..3]);
        Assert.NotEqual(shown[0], shown[3]);
        Assert.All(shown[4..], Assert.Null);

        // Opened again, each special level shows its kind on a taller bar, and a done one a check; between the
        // icons of this stage and the next.
        GameConfig.Levels.At(9).levelType = LevelType.Boss;
        var menu = GameWindows.Get<MainWindow>();
        menu.Hide();
        game.Player.WaitFor(() => menu.IsHidden);
        menu.Show();
        game.Player.WaitFor(GameView.IsUp<MainWindow>);
        road = menu.Owner.GetAllInChildren<StageRoadElement>();
        Assert.Equal(
            [null, Icons.Check, null, Icons.SmallCoin, null, null, null, Icons.Crown],
            road.Select(element => Child(element, "Icon")).Select(icon => icon.IsActive ? icon.Get<UIImage>()!.Sprite : null));
        // The tall bars of 96 stand at the same three positions as the icons above.
        Assert.Equal(
            [56, 96, 56, 96, 56, 56, 56, 96], road.Select(element => Child(element, "Bar").Get<RectTransform>()!.SizeDelta.Y));
        Assert.Equal(
            [Resources.Load<Sprite>("UI/StageIcons/Canyon"), Resources.Load<Sprite>("UI/StageIcons/Cove")],
            ((string[])["Stage", "NextStage"]).Select(badge => menu.Owner.SelfAndDescendants()
                .Single(each => each.Name == badge).GetInChildren<UIImage>()!.Sprite));

        static SceneObject Child(StageRoadElement element, string name) =>
            element.Owner.SelfAndDescendants().Single(each => each.Name == name);

        // Sums over the element and all below it, so a change in scale is noticed whichever part
        // blinks.
        static float Scales(StageRoadElement element) =>
            element.Owner.SelfAndDescendants().Sum(part => part.Transform.LocalScale.X);
    }
}
