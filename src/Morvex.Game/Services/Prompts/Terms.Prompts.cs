/*
 * Adds the keys under which the wording of the prompts is looked up; callers pass them to labels,
 * buttons and dialogs in place of text. Some keys differ from the name of their constant, such as
 * PromoByHand with Prompts/UpdateByHand, so renaming a constant leaves the lookup as it is, while
 * changing its string does not.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string PromptClose = "Prompts/Close";
    public const string PromptFollow = "Prompts/Follow";
    public const string RateEnjoying = "Prompts/Enjoying";
    public const string RateYes = "Prompts/Yes";
    public const string RateNo = "Prompts/No";
    public const string RateWhyNot = "Prompts/WhyNot";
    public const string RateTooHard = "Prompts/TooHard";
    public const string RateTooSlow = "Prompts/TooSlow";
    public const string RateFaults = "Prompts/Faults";
    public const string RateTitle = "Prompts/RateTitle";
    public const string RateBody = "Prompts/RateBody";
    public const string RateThanks = "Prompts/Thanks";
    public const string PromoTitle = "Prompts/PromoTitle";
    public const string PromoNewerEdition = "Prompts/NewerEdition";
    /// <summary>
    /// Shown in place of PromoNewerEdition when MainController.IsInTazmRegion answers true.
    /// </summary>
    public const string PromoNewerEditionAmerica = "Prompts/NewerEditionAmerica";
    public const string PromoOtherProduct = "Prompts/OtherProduct";
    public const string PromoByHand = "Prompts/UpdateByHand";
    public const string SlotEmpty = "Prompts/SlotEmpty";
    public const string SlotCreate = "Prompts/SlotCreate";
    public const string SlotDelete = "Prompts/SlotDelete";
    public const string SlotReconcile = "Prompts/SlotReconcile";
}
