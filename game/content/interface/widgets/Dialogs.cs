namespace Tarnwick.Content;

/// <summary>The frame that the modal windows share.</summary>
internal static class Dialogs
{
    private const float Width = 840;

    extension(SceneObject window)
    {
        /// <summary>Darkens the screen and adds a panel in its middle.</summary>
        public SceneObject AddDialog(float height)
        {
            window.AddStretched("Dusk").AddImage(null, Pictures.Dusk, blocks: true);
            var panel = window.AddBox("Panel", 0, 0, Width, height).PoppingIn();
            panel.AddImage(Skins.Block(Tone.Cream)).BorderScale = 1.4f;
            return panel;
        }

        public SceneObject AddDialog(float height, Tone tone, string title)
        {
            var panel = window.AddDialog(height);
            panel.AddTitleBand(tone).AddLabel(title, 84);
            return panel;
        }
    }

    extension(SceneObject panel)
    {
        /// <summary>Adds a ribbon across the upper edge, and gives the place for its text.</summary>
        public SceneObject AddTitleBand(Tone tone) => panel.AddRibbon(tone, panel.Rect.Size.Y / 2 - 30, Width + 180);

        /// <summary>Adds a sunken area.</summary>
        public SceneObject AddWell(string name, float y, float height)
        {
            var well = panel.AddBox(name, 0, y, Width - 120, height);
            well.AddImage(Skins.Plate, Color.Hex(0xF4E2BE));
            return well;
        }
    }
}
