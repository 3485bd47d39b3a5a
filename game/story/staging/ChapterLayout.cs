namespace Honkville.Game.Story;

/// <summary>A chapter as its file under resources/Stories/ stages it, in design pixels from the screen's centre.</summary>
public sealed class ChapterLayout
{
    public IDScene id;
    public string backdrop = "";
    public int maxDisplayRepair = 4;
    public CutsceneLayout introBeginStory = new();
    public Piece[] ambient = [];
    public CharacterLayout character = new();
    public SpotLayout[] repairs = [];
    public ScriptableConversation dataConversation = new();

    public IEnumerable<Piece> Pieces => ambient.Concat(repairs.SelectMany(spot => spot.old.Concat(spot.@new))).Append(character);

    /// <summary>The chapter's own pictures, as far as they are shown at the size they were drawn.</summary>
    public IEnumerable<Sprite> Sprites => Pieces.SelectMany(piece => piece.Sprites).Prepend(Sprite.Named(backdrop));

    /// <summary>Each chapter is read once in a run.</summary>
    public static ChapterLayout Of(IDScene id)
    {
        var known = Runtime.Current.State<Dictionary<IDScene, ChapterLayout>>();
        return known.GetValueOrDefault(id) ?? (known[id] = Resources.Load<ChapterLayout>($"Stories/{id}"));
    }
}
