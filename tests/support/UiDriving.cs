namespace Tarnwick.Testing;

/// <summary>Works the user interface as a player does: by pointer events at places on the screen.</summary>
public static class UiDriving
{
    extension(SceneObject target)
    {
        public Vector2 ScreenCenter => target.Rect.LocalToScreen(target.Rect.Rect.Center);

        /// <summary>Whether a finger on its centre would land on it, or on something below it in the tree.</summary>
        public bool IsReachable =>
            GraphicRaycaster.HitAt(target.ScreenCenter)?.Transform.IsWithin(target.Transform) ?? false;
    }

    extension(TestApp app)
    {
        /// <summary>Clicks an object's centre; fails if it is hidden, off the screen or covered.</summary>
        public void Tap(SceneObject target)
        {
            var point = target.ScreenCenter;
            if (!target.IsReachable || !new Rect(Vector2.Zero, Screen.Size).Contains(point))
            {
                throw new InvalidOperationException(
                    $"\"{target}\" is out of reach at {point}, which hits \"{GraphicRaycaster.HitAt(point)}\".");
            }

            app.Click(point);
        }

        public void Tap(Component target) => app.Tap(target.Owner);
    }
}
