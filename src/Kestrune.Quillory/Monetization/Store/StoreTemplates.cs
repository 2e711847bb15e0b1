/*
 * Builds the purchase dialog over a dimmed backdrop and wires its two buttons to the sheet's
 * Confirm and Cancel. The product's title is a localization key and is translated inside the
 * binding, while the price is already text and is shown as it comes.
 */
using Solvane.Localization;
using Solvane.Monetization;

namespace Kestrune.Quillory.Monetization;

/// <summary>The look of what stands in for an app store.</summary>
internal static class StoreTemplates
{
    [Template(PurchaseSheet.TemplatePath)]
    internal static PurchaseSheet Sheet(PurchaseSheet sheet) => sheet.Stretched().With(
        new Fill(Palette.Dim).Stretched(),
        Dialog(
            Title("storeTitle"),
            Well(
                Icon(Art.Shop, 190),
                Column(
                    Caption().NoWiderThan(640).Bind(sheet, s => L10n.Localize(s.Product.Title)),
                    Figure().Bind(sheet, s => s.Product.PriceText))),
            Paragraph("storeNoCharge"),
            PrimaryButton("storeConfirm", sheet.Confirm).Named("ConfirmPurchaseButton"),
            SecondaryButton("storeCancel", sheet.Cancel).Named("CancelPurchaseButton")).Springing());
}
