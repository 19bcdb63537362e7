using Vantor.Logging;

namespace Vantor.Input;

/// <inheritdoc cref="IInputService"/>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
public class InputService : CoreService, IInputService
{
    public EventSystem? EventSystem { get; private set; }

    protected override void Initialize()
    {
        if (Core.Config.GetDeserializedPropertyTree<InputConfig>(InputConfig.ConfigKey).createEventSystem)
            EventSystem = Scenes.Persistent.Add("Event System").Add<EventSystem>();
    }

    protected override void Deinitialize()
    {
        if (!EventSystem.Exists())
            return;

        // Switched off at once, so that a restart in this frame finds its own event system the current one.
        EventSystem.SwitchedOn = false;
        EventSystem.Owner.Destroy();
        EventSystem = null;
    }
}
