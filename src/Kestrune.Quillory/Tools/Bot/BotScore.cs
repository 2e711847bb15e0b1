using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Tools;

/// <summary>How the bot fared over many playouts of one deal.</summary>
public sealed record BotScore(int Playouts, int Cleared, int CardsLeft, int DevilsDestroyed)
{
    public float ClearedPercent => 100f * Cleared / Playouts;

    /// <summary>Over the lost playouts; not a number when none was lost.</summary>
    public float AverageCardsLeft => (float)CardsLeft / (Playouts - Cleared);

    /// <summary>100 for a deal without a devil.</summary>
    public float DevilDestroyedPercent => 100f * DevilsDestroyed / Playouts;

    public static BotScore Of(PresetByteStacksCardsLevel deal, Dice dice, int playouts = 1000)
    {
        var bot = new BotLogic(deal, dice);
        var (cleared, cardsLeft, devilsDestroyed) = (0, 0, 0);
        for (var i = 0; i < playouts; i++)
        {
            bot.GenerateData();
            var left = bot.CompleteLevel(out var devilDestroyed);
            cleared += left == 0 ? 1 : 0;
            cardsLeft += left;
            devilsDestroyed += devilDestroyed ? 1 : 0;
        }

        return new BotScore(playouts, cleared, cardsLeft, devilsDestroyed);
    }
}
