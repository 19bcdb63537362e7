namespace Vantor.Effects;

/// <summary>An effector that moves, turns or scales its object, together with others that do.</summary>
public abstract class TransformEffector : Effector
{
    private TransformationsController? controller;

    /// <summary>The id that it reports under, known once it has asked for its <see cref="Transform"/>.</summary>
    public int TransformationId { get; private set; }

    /// <summary>The object's combiner, which an effector uses instead of the transform itself.</summary>
    public new TransformationsController Transform => controller.Exists() ? controller : Connect();

    public override void ProcessPlayReversed(float t, bool transition) => ProcessPlayForward(1 - t, transition);

    private TransformationsController Connect()
    {
        controller = Owner.Get<TransformationsController>();
        if (controller is null)
        {
            controller = Owner.Add<TransformationsController>();
            controller.Initialize();
        }

        TransformationId = controller.Register(this);
        return controller;
    }
}
