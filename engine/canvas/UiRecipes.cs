namespace Kessa;

/// <summary>Short forms for building canvas objects in a template's recipe.</summary>
/// <example>
/// <code>
/// var play = root.AddRect("Play", Anchor.Bottom, new(0, 200), new(480, 160));
/// play.AddImage(pill);
/// play.AddButton(Launch);
/// play.AddStretched("Caption", 20).AddText("PLAY", font, 72);
/// </code>
/// </example>
public static class UiRecipes
{
    extension(SceneObject self)
    {
        /// <summary>Adds a child whose centre lies at an offset from an anchor of this object's rectangle.</summary>
        public SceneObject AddRect(string name, Vector2 anchor, Vector2 position, Vector2 size) =>
            self.AddChild(name).Place(anchor, position, size);

        /// <summary>Adds a child that fills this object's rectangle but for a margin.</summary>
        public SceneObject AddStretched(string name, float margin = 0) =>
            self.AddChild(name).Stretch(new Insets(margin));

        /// <summary>Puts its pivot at an offset from an anchor of its parent's rectangle.</summary>
        public SceneObject Place(Vector2 anchor, Vector2 position, Vector2 size)
        {
            var rect = self.Rect;
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.AnchoredPosition = position;
            rect.SizeDelta = size;
            return self;
        }

        /// <summary>Makes it fill its parent's rectangle but for margins.</summary>
        public SceneObject Stretch(Insets margins = default)
        {
            var rect = self.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(margins.LowerLeft, -margins.UpperRight);
            return self;
        }

        /// <summary>Adds an image, sliced if the sprite has a border. Only one that blocks stops the pointer.</summary>
        public UIImage AddImage(Sprite? sprite, Color? color = null, bool blocks = false) => self.Add(new UIImage
        {
            Sprite = sprite,
            Kind = sprite is null || sprite.Border == default ? ImageKind.Simple : ImageKind.Sliced,
            Color = color ?? Color.White,
            RaycastTarget = blocks,
        });

        /// <summary>Adds a centred text that lets the pointer through.</summary>
        public UIText AddText(string text, Font font, int size, Color? color = null) => self.Add(new UIText
        {
            Text = text,
            Font = font,
            FontSize = size,
            Color = color ?? Color.White,
            Alignment = TextAlignment.Center,
            RaycastTarget = false,
        });

        /// <summary>Makes its rectangle a button for the pointer alone, which tints its graphic.</summary>
        public ButtonBase AddButton(Action clicked)
        {
            (self.Get<Graphic>() ?? self.AddImage(null, Color.Clear)).RaycastTarget = true;
            var button = self.Add(new ButtonBase { Navigation = Navigation.None });
            button.Clicked += clicked;
            return button;
        }
    }
}
