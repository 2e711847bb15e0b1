namespace Kestrune.Quillory.Field;

/// <summary>
/// Makes card faces from their two templates. A card picks its own, in <see cref="ICard.GetNewCardFace"/>.
/// </summary>
public sealed class CardFacesFactory
{
    internal const string TemplateFolder = "Prefabs/CardFaces/";

    private Template<DefaultCardFace>? defaultCardFaceTemplate;
    private Template<SingleSpriteCardFace>? singleSpriteCardFaceTemplate;

    [PostConstruct]
    public void Prepare()
    {
        defaultCardFaceTemplate = Assets.LoadTemplates<DefaultCardFace>(TemplateFolder).FirstOrDefault();
        singleSpriteCardFaceTemplate = Assets.LoadTemplates<SingleSpriteCardFace>(TemplateFolder).FirstOrDefault();
    }

    public DefaultCardFace GetNewCardFace(Card card) =>
        Build(defaultCardFaceTemplate).Configure(face => (face.CardNominal, face.CardSuit) = (card.Nominal, card.Suit));

    public SingleSpriteCardFace GetNewCardFace(ISingleSpriteCard card) =>
        Build(singleSpriteCardFaceTemplate).Configure(face => face.FaceSprite = card.FaceSprite);

    private static T Build<T>(Template<T>? template)
        where T : CardFaceView => template?.Build()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered under \"{TemplateFolder}\".");
}
