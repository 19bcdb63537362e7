/*
 * Builds one upgrade card, which MenuLayout wraps in a template: name, picture, level with gain,
 * and a button with the price. Texts and the main icon start blank, and WeaponParameterButton gets
 * references to them at the end, together with the sprites for the arrow and the button.
 */
using Tarnwick.Menu;

namespace Tarnwick.Content;

/// <summary>The card of one weapon parameter.</summary>
internal static class UpgradeCardLayout
{
    public static void Build(SceneObject root)
    {
        root.Place(Anchor.Center, Vector2.Zero, new Vector2(248, 430)).AddImage(Skins.Block(Tone.Cream));
        var name = root.AddBox("Name", 0, 170, 212, 52).AddPlainLabel("", 40);

        var well = root.AddBox("Well", 0, 62, 208, 156);
        well.AddImage(Skins.Plate, Tone.Blue.Face);
        well.AddIcon("Rays", Pictures.Rays, width: 170).Alpha = 0.6f;
        var icon = well.AddBox("Icon", 0, 0, 0, 0).AddImage(null);
        var arrow = well.AddBox("Badge", 82, -50, 0, 0).AddIcon("Arrow", Icons.UpArrows[0]);

        var gain = root.AddBox("Gain", 0, -46, 0, 0);
        gain.Add(new RowLayout(2));
        var level = gain.AddBox("Level", 0, 0, 116, 44).AddPlainLabel("", 32);
        var amount = gain.AddBox("Amount", 0, 0, 90, 44).AddPlainLabel("", 32);
        // Must follow AddPlainLabel, which sets the dark ink colour itself.
        amount.Color = Tone.Green.Shade;

        var button = root.AddBox("UpgradeButton", 0, -130, 216, 108);
        // MakePressable returns the face's image, which the card component needs beside the
        // button's skins. That component joins root only at the end, so the call can find it only
        // once the card is complete.
        var face = button.MakePressable(
            Skins.Block(Tone.Green), root.Calling<WeaponParameterButton>(card => card.Click()));
        face.BorderScale = 0.8f;
        var offer = face.Owner.AddBox("Offer", 0, 6, 0, 0);
        offer.Add(new RowLayout(4));
        var currency = offer.AddIcon("Currency", Icons.SmallCoin);
        var price = offer.AddBox("Price", 0, 1, 116, 64).AddLabel("", 46);

        root.Add(new WeaponParameterButton(
            name, level, amount, price, icon, arrow, face, currency, button.Get<ButtonBase>()!,
            Icons.UpArrows,
            buttonSprites: [Skins.Block(Tone.Green), Skins.Block(Tone.Grey), Skins.Block(Tone.Purple)],
            buttonIconSprites: [Icons.SmallCoin, Icons.SmallVideo]));
    }
}
