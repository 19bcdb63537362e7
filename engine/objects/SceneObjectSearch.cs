namespace Kessa;

/// <summary>Finds components and objects around a scene object. Inactive objects are searched too.</summary>
public static class SceneObjectSearch
{
    extension(SceneObject self)
    {
        public T GetOrAdd<T>() where T : Component, new() => self.Get<T>() ?? self.Add<T>();

        /// <summary>The first such component on it or below it, depth first.</summary>
        public T? GetInChildren<T>() where T : class
        {
            var found = self.Get<T>();
            for (var i = 0; found is null && i < self.Transform.Children.Count; i++)
                found = self.Transform.Children[i].Owner.GetInChildren<T>();
            return found;
        }

        /// <summary>The nearest such component on it or above it.</summary>
        public T? GetInParents<T>() where T : class => self.Get<T>() ?? self.Parent?.GetInParents<T>();

        /// <summary>Every such component on it and below it, depth first.</summary>
        public T[] GetAllInChildren<T>() where T : class =>
            [.. self.SelfAndDescendants().SelectMany(each => each.Components).OfType<T>()];

        public IEnumerable<SceneObject> SelfAndDescendants()
        {
            var pending = new Stack<SceneObject>([self]);
            while (pending.TryPop(out var next))
            {
                yield return next;
                for (var i = next.Transform.Children.Count - 1; i >= 0; i--)
                    pending.Push(next.Transform.Children[i].Owner);
            }
        }

        /// <summary>The descendant at a path of names such as "Body/Slide".</summary>
        public SceneObject? FindChild(string path)
        {
            SceneObject? found = self;
            foreach (var name in path.Split('/'))
                found = found?.Transform.Children.FirstOrDefault(child => child.Owner.Name == name)?.Owner;
            return found;
        }
    }
}
