namespace Tarnwick.Content;

/// <summary>The pieces that every window is put together from.</summary>
internal static class Widgets
{
    extension(SceneObject self)
    {
        /// <summary>Adds a child at an offset from this object's centre.</summary>
        public SceneObject AddBox(string name, float x, float y, float width, float height) =>
            self.AddRect(name, Anchor.Center, new Vector2(x, y), new Vector2(width, height));

        /// <summary>Adds a child that shows a sprite, at the sprite's own size unless given a width.</summary>
        public UIImage AddIcon(string name, Sprite sprite, float x = 0, float y = 0, float? width = null)
        {
            var size = sprite.Size * (width / sprite.Size.X ?? 1);
            return self.AddBox(name, x, y, size.X, size.Y).AddImage(sprite);
        }

        /// <summary>Adds slowly turning rays.</summary>
        public void AddRays(float y, float size, Color color)
        {
            var rays = self.AddIcon("Rays", Pictures.Rays, 0, y, size);
            rays.Color = color;
            rays.Owner.Add(new Spin(12));
        }

        /// <summary>Adds a title band, and gives the place for its text.</summary>
        public SceneObject AddRibbon(Tone tone, float y, float width)
        {
            var ribbon = self.AddBox("Ribbon", 0, y, width, 190);
            ribbon.AddImage(Skins.Ribbon(tone));
            return ribbon.AddChild("Title").Stretch(new Insets(100, 52, 100, 12));
        }

        /// <summary>Makes this object a button, and gives the top of its face to put things on.</summary>
        public SceneObject MakeButton(Tone tone, Action clicked)
        {
            var face = self.MakePressable(Skins.Block(tone), clicked);
            return face.Owner.AddChild("Top").Stretch(new Insets(20, Skins.Lip + 6, 20, 6));
        }

        /// <summary>Makes this object a button with a word on it.</summary>
        public void MakeButton(Tone tone, string caption, int size, Action clicked) =>
            self.MakeButton(tone, clicked).AddLabel(caption, size);

        /// <summary>Makes this object a button of any look, and gives its face.</summary>
        public UIImage MakePressable(Sprite skin, Action clicked)
        {
            self.AddImage(null, Color.Clear, blocks: true);
            var face = self.AddStretched("Face").AddImage(skin);
            self.Add(new ToyButton(face)).Clicked += clicked;
            return face;
        }

        /// <summary>A call on this object's <typeparamref name="T"/>, or a parent's, which may be added later.</summary>
        public Action Calling<T>(Action<T> action) where T : class => () => action(self.GetInParents<T>()!);
    }
}
