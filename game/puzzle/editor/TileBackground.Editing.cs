namespace Honkville.Game.Puzzle;

// A cell in the level editor. In a level it does not take the pointer.
public sealed partial class TileBackground : IPressHandler, IHoverHandler
{
    /// <summary>The pointer is over the cell.</summary>
    public bool isOn;

    public bool TakesPointer => GenMap.Present != null;

    static GenMap Editor => GenMap.Instance;

    public void OnEnter(PointerEvent pointer) => isOn = true;

    public void OnExit(PointerEvent pointer) => isOn = false;

    public void OnPress(PointerEvent pointer)
    {
        isOn = true;
        OnSelectedButton();
    }

    public void OnSelectedButton()
    {
        if (!Editor.isAdd)
        {
            RemoveLast();
        }
        else if (isOn && Editor.mapItemGen is { } chosen && CheckObjCanGenInMap(chosen.id))
        {
            Editor.lsAllGameobject.Add(Scene.Spawn(chosen.itemInMapTest, Editor.content, Position));
            Enter(Editor.lsAllGameobject[^1], chosen.id);
            Editor.myMap.mapIds.Add(lsMapId[^1]);
            CheckGoals(chosen.id);
        }
    }

    /// <summary>A cell takes one solid thing and one mark, and further marks of the kinds that stack.</summary>
    public bool CheckObjCanGenInMap(int id)
    {
        if (!Elements.IsMark(id))
            return lsMapId.TrueForAll(entry => Elements.IsMark(entry.idContent));
        bool stacks = id is >= Elements.Snow and < Elements.Grass or Elements.BoardLock or Elements.BoardSleep
            || Elements.FamilyOf(id) is Elements.Rotate or Elements.Tarpaulin;
        return stacks || !lsMapId.Exists(entry => Elements.IsMark(entry.idContent) && entry.idContent != Elements.Lock);
    }

    public void CheckGoals(int id) => GoalTilesOf(id)?.Add(tile);

    public void RemoveGoals(int id) => GoalTilesOf(id)?.Remove(tile);

    /// <summary>Takes the element that was placed last off the cell and out of the level.</summary>
    public void RemoveLast()
    {
        if (lsMapId is not [.., var last])
            return;
        Editor.myMap.mapIds.Remove(last);
        Editor.lsAllGameobject.Remove(objContent[^1]);
        objContent[^1].Destroy();
        objContent.RemoveAt(objContent.Count - 1);
        lsMapId.RemoveAt(lsMapId.Count - 1);
        RemoveGoals(last.idContent);
        idContent = 0;
    }

    static List<Tile>? GoalTilesOf(int id) =>
        id == Elements.FlyPark ? Editor.myMap.lsGoalsHelicopter
        : Elements.Matches(id, Elements.Train) ? Editor.myMap.lsTrainMove
        : null;
}
