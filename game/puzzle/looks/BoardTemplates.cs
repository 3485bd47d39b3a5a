namespace Honkville.Game.Puzzle;

/// <summary>The board itself: its frame and checker, the track, the launch buttons and their guide lines.</summary>
public static class BoardTemplates
{
    const float FrameMargin = 128;

    static readonly Dictionary<(CarDirection, CarDirection), Sprite> Bends = new()
    {
        [(CarDirection.Up, CarDirection.Left)] = Art.Board.TrackUpLeft,
        [(CarDirection.Up, CarDirection.Right)] = Art.Board.TrackUpRight,
        [(CarDirection.Down, CarDirection.Left)] = Art.Board.TrackDownLeft,
        [(CarDirection.Down, CarDirection.Right)] = Art.Board.TrackDownRight,
    };

    /// <summary>The empty field, with what the board will fill.</summary>
    public static Node Field(Board board) =>
        new Node("Field",
            new Node("BoardContent").As(out board.boardcontent),
            new Node("Board").With(board),
            new Node("Cars").As(out board.carContent),
            Guide(vertical: false).As(out board.lineHorizontal),
            Guide(vertical: true).As(out board.lineVertical),
            new Node("Effects",
                Pooled(BoardEffects.CarBurst, out board.desTroyEffect),
                Pooled(BoardEffects.TowHit, out board.effectTowTruck),
                Pooled(BoardEffects.RainbowBurst, out board.effectRainBow),
                Pooled(BoardEffects.Dust, out board.effectSmoke)).Ordered(BoardOrder.Effects));

    /// <summary>The frame, and a square on every cell but the corners.</summary>
    public static Node Ground(Map map)
    {
        var cells = (
            from y in Enumerable.Range(0, map.height)
            from x in Enumerable.Range(0, map.width)
            where !map.IsCorner(x, y)
            select (x, y)).ToList();
        var middle = Board.PlaceOf((map.width - 1) / 2f, (map.height - 1) / 2f);
        (Sprite, Rect) Floor((int x, int y) cell)
        {
            var picture = !map.IsInterior(cell.x, cell.y) ? Art.Board.CellRing
                : (cell.x + cell.y) % 2 == 0 ? Art.Board.CellLight : Art.Board.CellDark;
            return (picture, picture.Bounds with { Min = picture.Bounds.Min + (Board.PlaceOf(cell.x, cell.y) - middle) * Camera.PixelsPerUnit });
        }

        var frame = Rect.Around(default, new Vector2(map.width, map.height) * Board.CellPixels + new Vector2(FrameMargin));
        var floor = Sprite.Mosaic($"ground {map.width}x{map.height}", [(Art.Board.Frame, frame), .. cells.Select(Floor)]);
        return new Node("Ground",
        [
            Ui.Image(floor).Named("Frame").At(middle.X, middle.Y).Ordered(BoardOrder.Frame),
            .. cells.Select(cell => Square(cell.x, cell.y, map.IsInterior(cell.x, cell.y))),
        ]).Ordered(BoardOrder.Squares);
    }

    /// <param name="back">The side of the step before; None at the track's start.</param>
    /// <param name="onward">The side of the step after; None at its end.</param>
    public static Node TrackPiece(CarDirection back, CarDirection onward)
    {
        var straight = back.IsVertical || onward.IsVertical ? Art.Board.TrackVertical : Art.Board.TrackHorizontal;
        return Ui.Sprite(Bends.GetValueOrDefault(back.IsVertical ? (back, onward) : (onward, back), straight))
            .With(onward == CarDirection.None ? Ui.Sprite(Art.Board.TrackFinish) : null).Ordered(BoardOrder.Track);
    }

    /// <summary>
    /// A button, and the bay that it sinks into while a car waits on it. The bay's stop line faces the board; a red one
    /// over it, in front of the waiting car, lights up when the lane is tapped.
    /// </summary>
    public static Node LaunchButton(CarDirection heading)
    {
        float facing = heading == CarDirection.Right ? 0 : heading == CarDirection.Up ? 90 : heading == CarDirection.Left ? 180 : 270;
        var stop = Ui.Sprite(Art.Board.LaunchStop).Named("Stop").Ordered(BoardOrder.OverCars).Faded(0);
        var bay = Ui.Sprite(Art.Board.LaunchTaken).Named("Taken").Rotated(facing).Faded(0).Hidden().With(stop);
        return Ui.Box(Board.CellPixels, Board.CellPixels, bay).Named("LaunchButton").Ordered(BoardOrder.Buttons)
            .With(new Skeleton(Rigs.Board.Named($"launch_{CarLooks.NameOf(heading)}")), out var anim)
            .With(new ButtonDirection(heading, anim, bay, stop));
    }

    static Node Square(int x, int y, bool isInner)
    {
        var cell = new Cell(isInner);
        return Ui.Box(Board.CellPixels, Board.CellPixels)
            .Do(square => square.AnchoredPosition = Board.PlaceOf(x, y))
            .With(Ui.Sprite(Art.Board.CellHint).Named("NotHere").Ordered(BoardOrder.Effects).Hidden().As(out cell.Cells))
            .With(cell);
    }

    static Node Guide(bool vertical) =>
        Ui.Image(null, Board.CellPixels).Named("Guide").Rotated(vertical ? 0 : 90).Ordered(BoardOrder.Guide).Hidden()
            .As(out Image picture).With(new GuideLine(picture, vertical));

    static Node Pooled(Template template, out Pool pool) => new Node().With(new Pool(template), out pool);
}
