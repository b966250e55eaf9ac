using System.Text.Json;
using System.Text.Json.Serialization;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.Game.Economy.Store;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Models.Machines;
using BarbellStreet.World.Scenes.Features.Activities;
using BarbellStreet.World.Scenes.Features.Economy;
using BarbellStreet.World.Scenes.Features.Flow;
using BarbellStreet.World.Scenes.Features.Outdoors;
using BarbellStreet.World.Scenes.Features.Venues;

namespace BarbellStreet.World.Data;

/// <summary>
/// How the types of <c>data/</c> and <c>texts/</c> are read, worked out as the program is built: reading them by reflection made
/// the start compile some two thousand methods of the JSON library as the game started. A type missing here is still read, by
/// reflection.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(JsonElement[]))]
[JsonSerializable(typeof(ItemData))]
[JsonSerializable(typeof(PaintItemData))]
[JsonSerializable(typeof(TileItemData))]
[JsonSerializable(typeof(BarAndPoolTuning))]
[JsonSerializable(typeof(BoxingPlan))]
[JsonSerializable(typeof(BuildingPrices))]
[JsonSerializable(typeof(ClassData))]
[JsonSerializable(typeof(CustomerPlan))]
[JsonSerializable(typeof(GymTuning))]
[JsonSerializable(typeof(PubPlan))]
[JsonSerializable(typeof(RivalPlan))]
[JsonSerializable(typeof(StaffRoster))]
[JsonSerializable(typeof(HouseAd[]))]
[JsonSerializable(typeof(List<EstateSettings>))]
[JsonSerializable(typeof(MainSettingsContainer))]
[JsonSerializable(typeof(NameLists))]
[JsonSerializable(typeof(PurchasingData))]
[JsonSerializable(typeof(RC_AdsSettings))]
[JsonSerializable(typeof(RC_CaseEconomy))]
[JsonSerializable(typeof(FreeGiftsDataList_SO))]
[JsonSerializable(typeof(List<RewardData.CaseEntry>))]
[JsonSerializable(typeof(DayClockFeature.DayPlan))]
[JsonSerializable(typeof(HomeFeature.HomePlan))]
[JsonSerializable(typeof(WorkoutMachines.MachineSettings))]
[JsonSerializable(typeof(BillboardsFeature.Terms))]
[JsonSerializable(typeof(TrafficFeature.TrafficPlan))]
[JsonSerializable(typeof(TrainingFeature.Tuning))]
internal sealed partial class DataTypes : JsonSerializerContext;
