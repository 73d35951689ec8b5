/*
 * Tells the store how to register each product of the catalogue.
 */
namespace Brasko.Services;

public enum ProductType { Consumable, Subscription }
