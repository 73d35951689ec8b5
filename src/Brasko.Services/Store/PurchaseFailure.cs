/*
 * The reasons a store gives its listener when a purchase fails.
 */
namespace Brasko.Services;

public enum PurchaseFailure { UserCancelled, PaymentDeclined, AlreadyOwned }
