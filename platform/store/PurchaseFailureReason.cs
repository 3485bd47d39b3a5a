/*
 * LocalStore passes these to a purchase's failure callback, with no sale recorded.
 */
namespace Honkville.Platform.Store;

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
}
