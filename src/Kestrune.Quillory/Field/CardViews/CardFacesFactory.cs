/*
 * Loads one template per kind of face in Prepare, then builds and fills a fresh face on each
 * request. The argument's type picks the overload: a Card gets a nominal and suit, an
 * ISingleSpriteCard a single picture.
 */
namespace Kestrune.Quillory.Field;

/// <summary>
/// Makes card faces from their two templates. A card picks its own, in <see cref="ICard.GetNewCardFace"/>.
/// </summary>
public sealed class CardFacesFactory
{
    public const string DefaultCardFaceTemplatePath = "Prefabs/CardFaces/";
    /// <summary>
    /// Both kinds share a folder; the type argument of LoadTemplates tells them apart.
    /// </summary>
    public const string SingleSpriteCardFaceTemplatePath = DefaultCardFaceTemplatePath;

    private Template<DefaultCardFace>? defaultCardFaceTemplate;
    private Template<SingleSpriteCardFace>? singleSpriteCardFaceTemplate;

    [PostConstruct]
    public void Prepare()
    {
        // A missing template leaves null here and fails only when such a face is requested.
        defaultCardFaceTemplate = Assets.LoadTemplates<DefaultCardFace>(DefaultCardFaceTemplatePath).FirstOrDefault();
        singleSpriteCardFaceTemplate =
            Assets.LoadTemplates<SingleSpriteCardFace>(SingleSpriteCardFaceTemplatePath).FirstOrDefault();
    }

    public DefaultCardFace GetNewCardFace(Card card) =>
        Build(defaultCardFaceTemplate).Configure(face => (face.CardNominal, face.CardSuit) = (card.Nominal, card.Suit));

    public SingleSpriteCardFace GetNewCardFace(ISingleSpriteCard card) =>
        Build(singleSpriteCardFaceTemplate).Configure(face => face.FaceSprite = card.FaceSprite);

    private static T Build<T>(Template<T>? template)
        where T : CardFaceView => template?.Build()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} template is registered.");
}
