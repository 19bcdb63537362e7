/*
 * Takes windows into the hierarchy and lets them go again. LoadAndRegisterWindow checks the key on
 * the template, instantiates it and then joins RegisterWindow, which binds a window before
 * initializing it. On the way out, Unload unregisters first and then destroys, while
 * UnregisterWindow alone keeps the object and hands pooled windows to WindowsPools. A non-empty
 * SourceScene marks a window as bound to a scene, which the public unload methods refuse.
 */
namespace Vantor.UI;

// How windows enter and leave the hierarchy.
public sealed partial class UIService
{
    public void RegisterWindow(IWindow window)
    {
        Register(window);
        (window as Window)?.TryInitialize();
    }

    public IWindow? LoadAndRegisterWindow(string resourcesPath, string? overrideKey = null)
    {
        if (string.IsNullOrEmpty(resourcesPath))
            return null;
        if (Resources.LoadTemplate(resourcesPath) is not { } template)
        {
            Log.Warning($"[ui] Prefab loaded from path \"{resourcesPath}\" is null.");
            return null;
        }

        // The key is read from the dormant template, so a refused window leaves no instance behind
        // to clean up.
        if (template.Dormant.Get<Window>() is not { } model)
            return Refuse($"Prefab in the path \"{resourcesPath}\" does not have Window component");
        var key = string.IsNullOrEmpty(overrideKey) ? model.Key : overrideKey;
        if (!Hierarchy.IsValidWindowKey(key))
            return Refuse($"Window with key '{key}' is already registered in the hierarchy");

        var instance = template.Instantiate();
        if (instance.Get<Window>() is not { } window)
        {
            Log.Error("[ui] Instantiated object does not have Window component.");
            instance.Destroy();
            return null;
        }

        // Has to happen before registration, because Register validates window.Key rather than the
        // override.
        if (window.Key != key)
            window.SetKeyInternal(key);
        RegisterWindow(window);
        // Being empty, it lets UnloadAndUnregisterWindow destroy this window later, and the
        // unloading of a named scene doesn't match it.
        window.SourceScene = "";
        window.Transform.LocalScale = Vector3.One;
        return window;
    }

    public void UnregisterWindow(IWindow? window)
    {
        if (window is null)
        {
            Log.Error("Window to unregister is null");
            return;
        }

        // A window that was refused has the key of another.
        if (GetWindow(window.Key) == window)
            Hierarchy.RemoveWindow(window.Key);
        if (window is Window { UseWindowPool: true })
            WindowsPools.ReleasePooledWindow(window);
    }

    public void UnloadAndUnregisterWindow(string windowKey) => UnloadAndUnregisterWindow(GetWindow(windowKey));

    public void UnloadAndUnregisterWindow(IWindow? window)
    {
        // A null window takes this branch too: an unknown key passes through Unload to
        // UnregisterWindow, which logs the error, and nothing is destroyed.
        if (string.IsNullOrEmpty(window?.SourceScene))
        {
            Unload(window);
            return;
        }

        Log.Error(
            $"Can't unload window '{window.Key}' because it's bound to a scene. If you want to unregister window " +
            "that manually register use 'UnregisterWindow'.");
    }

    private static IWindow? Refuse(string reason)
    {
        // The null below is reached only if Exceptions.Throw returns.
        Exceptions.Throw(new ArgumentException(reason));
        return null;
    }

    private void Register(IWindow window)
    {
        // A key the hierarchy doesn't accept ends registration silently, leaving the window
        // unbound.
        if (!Hierarchy.IsValidWindowKey(window.Key))
            return;
        Hierarchy.AddWindow(window);
        if (window is not Window bindable)
            return;
        bindable.BindToHierarchy(Hierarchy, Layer, configNode.resetWindowPositionAtInit);
        Log.Info($"[ui] Registered a window with key \"{window.Key}\"");
    }

    private void Unload(IWindow? window)
    {
        (window as Window)?.SourceScene = "";
        UnregisterWindow(window);

        // A pooled copy has gone back to its pool, which may hand it out again before the frame ends.
        if (window is Component component and not Window { IsInstance: true })
            component.Owner.Destroy();
    }
}
