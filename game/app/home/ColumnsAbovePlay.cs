namespace Honkville.Game.App;

/// <summary>
/// Shrinks the home screen's side columns of buttons, from their top down, when a banner or a short screen leaves too
/// little room above the Play row, so that their last buttons never slip behind it.
/// </summary>
/// <param name="floor">The row under the columns; each column and it must have the same parent.</param>
public sealed class ColumnsAbovePlay(Node floor, params Node[] columns) : Component, ILayout
{
    /// <summary>Design pixels kept between a column and the row, for the captions that hang below the buttons.</summary>
    public const float Gap = 24;

    public void Arrange()
    {
        float floorTop = floor.LocalPosition.Y + floor.Rect.Max.Y * floor.Scale.Y;
        foreach (var column in columns)
        {
            // The column hangs from its top, which stays where it is whatever its scale.
            float height = column.Size.Y, top = column.LocalPosition.Y + column.Rect.Max.Y * column.Scale.Y;
            float room = top - floorTop - Gap;
            column.Scale = new(height <= 0 ? 1 : Math.Clamp(room / height, 0, 1));
        }
    }
}
