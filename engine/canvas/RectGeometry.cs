namespace Kessa;

/// <summary>Converts between rectangles and the screen, and mirrors their layout.</summary>
public static class RectGeometry
{
    extension(SceneObject self)
    {
        /// <summary>Its rectangle, which is added if it has none.</summary>
        public RectTransform Rect => self.GetOrAdd<RectTransform>();
    }

    extension(RectTransform self)
    {
        private Camera? Projector => Canvas.RootOf(self.Owner)?.Projector;

        public Vector2 LocalToScreen(Vector2 local)
        {
            var world = self.Transform.TransformPoint(new Vector3(local, 0));
            return (self.Projector?.WorldToScreenPoint(world) ?? world).XY;
        }

        /// <summary>The point of its plane that lies under a screen point; its pivot when there is none.</summary>
        public Vector2 ScreenToLocal(Vector2 screen) => Unproject(self, screen) ?? Vector2.Zero;

        public bool ContainsScreenPoint(Vector2 screen) => Unproject(self, screen) is { } at && self.Rect.Contains(at);

        /// <summary>Exchanges x and y in its layout and that of everything below it.</summary>
        public void FlipAxes()
        {
            foreach (var each in self.Owner.GetAllInChildren<RectTransform>())
            {
                each.Pivot = Swap(each.Pivot);
                each.SizeDelta = Swap(each.SizeDelta);
                if (each == self)
                    continue;
                each.AnchoredPosition = Swap(each.AnchoredPosition);
                (each.AnchorMin, each.AnchorMax) = (Swap(each.AnchorMin), Swap(each.AnchorMax));
            }
        }

        /// <summary>Mirrors its layout and that of everything below it along x (0) or y (1).</summary>
        public void FlipOnAxis(int axis)
        {
            foreach (var each in self.Owner.GetAllInChildren<RectTransform>())
            {
                each.Pivot = each.Pivot.WithElement(axis, 1 - each.Pivot[axis]);
                if (each == self)
                    continue;
                var (min, max) = (each.AnchorMin, each.AnchorMax);
                each.AnchoredPosition = each.AnchoredPosition.WithElement(axis, -each.AnchoredPosition[axis]);
                each.AnchorMin = min.WithElement(axis, 1 - max[axis]);
                each.AnchorMax = max.WithElement(axis, 1 - min[axis]);
            }
        }
    }

    private static Vector2 Swap(Vector2 vector) => new(vector.Y, vector.X);

    private static Vector2? Unproject(RectTransform rect, Vector2 screen)
    {
        var toWorld = rect.Transform.LocalToWorld;
        var origin = toWorld.Translation;
        var (right, up) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        var camera = rect.Projector;
        var ray = camera?.ScreenPointToRay(screen) ?? new Ray(new Vector3(screen, 0), Vector3.UnitZ);

        // Solves origin + x * right + y * up = ray.PointAt(distance). The z scale plays no part, and may be zero.
        var normal = Vector3.Cross(right, up);
        var facing = Vector3.Dot(normal, ray.Direction);
        if (facing == 0 || (camera is not null && Vector3.Dot(origin - ray.Origin, normal) / facing < 0))
            return null;
        var across = Vector3.Cross(ray.Direction, ray.Origin - origin);
        return new Vector2(Vector3.Dot(across, up), -Vector3.Dot(across, right)) / facing;
    }
}
