using Tarnwick.Content;

namespace Tarnwick.Desktop;

/// <summary>The canvases that stand-ins put over the game, as a phone's system would.</summary>
internal static class Overlay
{
    private const int BannerOrder = 1000;
    private const int ModalOrder = 2000;

    /// <summary>A canvas that lets all input through.</summary>
    public static SceneObject Passive(string name) => Open(name, BannerOrder);

    /// <summary>A canvas that, from this call until it is destroyed, keeps pointer and keys from the game.</summary>
    public static SceneObject Modal(string name, Color ground)
    {
        var root = Open(name, ModalOrder);
        root.Add<GraphicRaycaster>();
        root.Add<KeyBlocker>();
        root.AddStretched("Ground").AddImage(null, ground, blocks: true);
        return root;
    }

    extension(SceneObject self)
    {
        /// <summary>Adds a bevelled button, and gives the top of its face to put things on.</summary>
        public SceneObject AddBlockButton(string name, Tone tone, Vector2 position, Vector2 size, Action clicked)
        {
            var button = self.AddRect(name, Anchor.Center, position, size);
            button.AddImage(Skins.Block(tone));
            button.AddButton(clicked);
            return button.AddChild("Top").Stretch(new Insets(20, Skins.Lip + 6, 20, 6));
        }

        /// <summary>Adds an outlined line of text, in the plain face when the bold one lacks a letter.</summary>
        public UIText AddCaption(string text, int size, Color? color = null)
        {
            var caption = self.AddHeadline(text, size, color);
            if (!text.All(caption.Font!.HasCharacter))
                caption.Font = Font.BuiltIn;
            caption.BestFit = true;
            return caption;
        }

        /// <summary>Lets it spring to its full size.</summary>
        public SceneObject Springing(float delaySeconds = 0)
        {
            self.Transform.LocalScale = Vector3.Zero;
            self.Transform.TweenScale(Vector3.One, 0.35f).Ease(Ease.OutBack).Delay(delaySeconds).Clock(TweenClock.Real);
            return self;
        }
    }

    private static SceneObject Open(string name, int order)
    {
        var root = Scenes.Persistent.Add(name);
        root.Layer = Layers.UI;
        root.Add(new Canvas { SortingOrder = order });
        return root;
    }
}
