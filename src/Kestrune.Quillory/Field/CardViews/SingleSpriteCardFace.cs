/*
 * Fills the card with one image bound to FaceSprite, which CardFacesFactory sets after building,
 * so the picture follows the property and not the moment of construction.
 */
using CommunityToolkit.Mvvm.ComponentModel;

namespace Kestrune.Quillory.Field;

/// <summary>The face of a special card: one picture.</summary>
public sealed partial class SingleSpriteCardFace : CardFaceView
{
    [ObservableProperty]
    public partial Sprite? FaceSprite { get; set; }

    [Template(CardFacesFactory.SingleSpriteCardFaceTemplatePath + nameof(SingleSpriteCardFace))]
    internal static SingleSpriteCardFace Build(SingleSpriteCardFace face) =>
        face.Stretched().With(new Image().Stretched().Bind(face, f => f.FaceSprite));
}
