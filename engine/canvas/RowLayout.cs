namespace Kessa;

/// <summary>Keeps its active children side by side, the row centred in its rectangle. It sets only their x.</summary>
public sealed class RowLayout(float spacing) : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        var width = -spacing;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Member(i) is { } member)
                width += member.Size.X + spacing;
        }

        var left = Owner.Rect.Rect.Center.X - width / 2;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;
            member.Transform.LocalPosition = member.Transform.LocalPosition with { X = left - member.Rect.Min.X };
            left += member.Size.X + spacing;
        }
    }

    private RectTransform? Member(int index) =>
        Transform.Children[index].Owner is { IsActive: true } child ? child.Get<RectTransform>() : null;
}
