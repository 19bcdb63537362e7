/*
 * Lays out the main menu and connects it to MainWindow. Build makes a group on the upper edge, the
 * weapon stage in the middle and a group on the lower edge, and gathers the labels and views that
 * MainWindow is given at the end. The buttons are wired through Calling before MainWindow exists,
 * so they depend on that last step and on the window being added to root, above them all.
 */
using Tarnwick.Menu;
using Vantor.UI;

namespace Tarnwick.Content;

/// <summary>The main window: purse and road at the top, the weapon in the middle, upgrades and play below.</summary>
internal static class MenuLayout
{
    public static void Build(SceneObject root, WeaponShowcase showcase)
    {
        // A rect without size on the upper edge: its children's negative y values count down from
        // there, and they slide in as one.
        var top = root.AddRect("Top", Anchor.Top, Vector2.Zero, Vector2.Zero).SlidingIn(300);
        top.AddBox("SettingsButton", -440, -100, 128, 136)
            .MakeButton(Tone.Blue, root.Calling<MainWindow>(menu => menu.ShowSettings()))
            .AddIcon("Cog", Icons.Cog, width: 80);
        var coins = AddPurse(top);
        var road = RoadLayout.Build(top.AddBox("StageRoad", 0, -370, 900, 150));
        var level = top.AddBox("Level", 0, -232, 600, 120).AddLabel("", 96);

        var weapon = AddWeapon(root.AddBox("Weapon", 0, 135, 0, 0).PoppingIn(), showcase);

        var bottom = root.AddRect("Bottom", Anchor.Bottom, Vector2.Zero, Vector2.Zero).SlidingIn(-400);
        var cards = bottom.AddBox("Upgrades", 0, 535, 1080, 0);
        cards.Add(new RowLayout(12));
        AddPlayButton(bottom);

        // As finds the component that UpgradeCardLayout.Build adds to the card's root; if that
        // were dropped, MainWindow would get no card.
        var card = new Template("UpgradeCard", UpgradeCardLayout.Build).As<WeaponParameterButton>()!;
        root.AddWindow(new MainWindow(level, weapon, showcase.View, road, coins, card, cards.Rect)
        {
            VisibleOnActivation = true,
        });
    }

    private static Label AddPurse(SceneObject top)
    {
        var purse = top.AddBox("Purse", 350, -98, 310, 96);
        purse.AddImage(Skins.Pill(Tone.Slate));
        purse.AddIcon("Coin", Icons.Coin, -136, 0, 120);
        return purse.AddBox("Coins", 28, 4, 190, 80).AddLabel("", 56);
    }

    private static Label AddWeapon(SceneObject stage, WeaponShowcase showcase)
    {
        stage.AddIcon("Medallion", Pictures.Medallion, 0, 40);
        stage.AddRays(40, 590, Color.White);
        // The area takes its size from the render texture, 760 by 600, so the weapon keeps its
        // proportions.
        showcase.ShowIn(stage.AddBox("Preview", 0, 50, showcase.Picture.Width, showcase.Picture.Height));

        var plate = stage.AddBox("NamePlate", 0, -255, 500, 100);
        plate.AddImage(Skins.Pill(Tone.Slate));
        plate.AddBox("SwitchWeaponButton", 250, 0, 136, 140)
            .MakeButton(Tone.Orange, stage.Calling<MainWindow>(menu => menu.SwitchWeapon()))
            .AddIcon("Arrows", Icons.Swap);
        return plate.AddBox("Name", -20, 4, 360, 80).AddLabel("", 56);
    }

    /// <summary>Keeps clear of the strip at the foot of the screen where a banner may show.</summary>
    private static void AddPlayButton(SceneObject bottom)
    {
        // The centre at 218 less half of 180 leaves 128 free below; at the peak of the throb, 218
        // - 93.6 still leaves about 124.
        var holder = bottom.AddBox("Play", 0, 218, 620, 180);
        // The throb scales the holder and the button is a child, so a scale set within the button
        // multiplies with it instead of overwriting it.
        holder.Add(new Throb(1.04f));
        var face = holder.AddStretched("PlayButton")
            .MakeButton(Tone.Gold, bottom.Calling<MainWindow>(menu => menu.LaunchButtonClick()));
        // MakeButton returns the place for the content; the image with the border is on its
        // parent.
        face.Parent!.Get<UIImage>()!.BorderScale = 1.3f;
        face.AddBox("Caption", 0, 4, 480, 150).AddLabel("PLAY", 120);
    }
}
