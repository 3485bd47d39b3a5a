namespace Honkville.Game.Puzzle;

/// <summary>One page of the editor's palette: a button for each element of one list of the catalogue.</summary>
public sealed class CarsViewController : Component
{
    public MapScriptable mapData = MapScriptable.Catalogue;

    /// <summary>One palette button; its <see cref="MapItem"/> is filled in here.</summary>
    public Template carItem = null!;

    public Node content = null!;
    public GenMap mapController = null!;
    public IReadOnlyList<MapElementContent> Cars = [];

    /// <summary>1 cars, 2 goals, 3 blocks, 4 launch buttons.</summary>
    public int index;

    public readonly List<MapItem> lsMapItems = [];

    protected override void Start()
    {
        mapController = Scene.Find<GenMap>()!;
        mapData = mapController.mapData;
        Cars = index switch
        {
            1 => mapData.Cars,
            2 => mapData.Goals,
            3 => mapData.Blocks,
            4 => mapData.Maps,
            _ => Cars,
        };
        SetUp();
    }

    public void SetUp()
    {
        lsMapItems.Clear();
        foreach (var element in Cars)
        {
            var item = Scene.Spawn(carItem, content).Require<MapItem>();
            item.icon.Sprite = element.itemUseInUITest;
            item.id = element.id;
            item.Node.Name = $"Item{element.id}";
            item.btnItem.OnClick(() => Choose(item, element));
            lsMapItems.Add(item);
        }
    }

    /// <summary>For a template that chooses without a button.</summary>
    public void OnButtonClick(MapElementContent map) => GenMap.Instance.mapItemGen = map;

    void Choose(MapItem chosen, MapElementContent element)
    {
        lsMapItems.ForEach(item => item.btnHightlight.Active = false);
        chosen.btnHightlight.Active = true;
        mapController.mapItemGen = element;
    }
}
