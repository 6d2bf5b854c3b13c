namespace Corvid.Splinter.Systems;

public static class CityProgress
{
    /// <summary>Whether the saved bars of a city are all that it takes.</summary>
    public static bool IsFinished(CityType city) => M.Data.CityData.Data.GetValueOrDefault(city) >= M.Config.City.GetMaxBar(city);
}
