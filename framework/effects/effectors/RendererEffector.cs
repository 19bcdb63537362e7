namespace Vantor.Effects;

/// <summary>An effector that changes how its object is drawn.</summary>
public abstract class RendererEffector : Effector
{
    /// <summary>The object's canvas group, else its graphic, else its mesh renderer.</summary>
    public RenderInfo? Renderer => field ??= FindRenderer();

    private RenderInfo? FindRenderer()
    {
        if (Owner.Get<CanvasGroup>() is { } group)
            return new CanvasGroupRenderInfo(group);
        if (Owner.Get<Graphic>() is { } graphic)
            return new GraphicRenderInfo(graphic);
        if (Owner.Get<MeshRenderer>() is not null)
            return new RendererRenderInfo(Owner);
        Log.Error("Can't find matching renderer in this effect's object!", this);
        return null;
    }
}
