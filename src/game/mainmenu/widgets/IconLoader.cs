namespace Galewing.Game.MainMenu;

/// <summary>
/// Fills an image with an icon by name, from an atlas or from the resource store. An unknown name leaves it clear.
/// </summary>
public sealed class IconLoader(
    Image parent, SpriteAtlas atlas, IconLoader.Size size = IconLoader.Size.Normal, string path = IconLoader.DefaultPath)
    : Component
{
    public enum Size : byte { Normal, Small, Big }

    public const string DefaultPath = "UI/Icons/";

    // An image with no sprite at all would be a solid rectangle.
    private static readonly Sprite Blank = new("blank", (_, _) => { });

    private string Suffix => size switch
    {
        Size.Small => "_small",
        Size.Big => "_big",
        _ => "",
    };

    public void Load(string name) => Show(Resources.Load<Sprite>($"{path.TrimEnd('/')}/{name}{Suffix}"));

    public void LoadByAtlas(string name) => Show(atlas.Find(name + Suffix));

    private void Show(Sprite? sprite)
    {
        parent.Sprite = sprite ?? Blank;
        parent.Enabled = true;
    }
}
