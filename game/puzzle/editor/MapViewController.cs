namespace Honkville.Game.Puzzle;

/// <summary>The editor's fields: the size of a new board, the level's number, its moves, its target and its goal.</summary>
public sealed class MapViewController : Component
{
    public TextField widthField = null!, heightField = null!, levelField = null!, numbersMoveFiled = null!, numbersTargetField = null!;
    public Dropdown winDrop = null!;
    public int width, height, numberMove, numberTarget, level;

    static GenMap Editor => GenMap.Instance;

    protected override void Start()
    {
        widthField.Changed += OnWidthChange;
        heightField.Changed += OnheightChange;
        levelField.Changed += OnLevelChange;
        numbersMoveFiled.Changed += OnNumbersChange;
        numbersTargetField.Changed += OnNumbersTargetChange;
        winDrop.Changed += HandleInputData;
    }

    public void OnWidthChange(string text) => width = Parse(text);

    public void OnheightChange(string text) => height = Parse(text);

    public void OnLevelChange(string text) => Editor.level = level = Parse(text);

    public void OnNumbersChange(string text) => Editor.myMap.numberOfMove = numberMove = Parse(text);

    public void OnNumbersTargetChange(string text) => Editor.myMap.numberTarget = numberTarget = Parse(text);

    public void OnButtonGenMap() => Editor.GenMapByVector(width, height);

    public void HandleInputData(int index) => Editor.myMap.winType = (WinType)index;

    /// <summary>Shows a loaded level's size, moves and goal, as if they had been typed.</summary>
    public void SetUp(int width, int heigh, int move, int win)
    {
        Show(widthField, width, OnWidthChange);
        Show(heightField, heigh, OnheightChange);
        Show(numbersMoveFiled, move, OnNumbersChange);
        winDrop.Value = win;
    }

    /// <summary>
    /// A blank board's record has no moves, target or goal yet, and the fields say so rather than keep the last level's.
    /// </summary>
    public void ShowBlank()
    {
        numbersMoveFiled.Text = numbersTargetField.Text = "";
        (numberMove, numberTarget) = (0, 0);
        winDrop.Value = 0;
    }

    /// <summary>A text that is not a whole number counts as 0.</summary>
    static int Parse(string text) => int.TryParse(text, out int number) ? number : 0;

    static void Show(TextField field, int number, Action<string> changed)
    {
        field.Text = $"{number}";
        changed(field.Text);
    }
}
