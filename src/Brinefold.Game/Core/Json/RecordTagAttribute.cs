using System.Text.Json.Serialization;

namespace Brinefold.Game.Core.Json;

/// <summary>
/// Allows one class in a slot of the base type this is placed on. With the name "Shop.Offers.DiamondsOffer" the class
/// travels as <c>{ "$type": "Shop.Offers.DiamondsOffer, Brinefold", ... }</c>. Any tag not listed is refused,
/// and so is a missing one where the base type is abstract.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class RecordTagAttribute(Type record, string name) : JsonDerivedTypeAttribute(record, name + RecordJson.TagSuffix);
