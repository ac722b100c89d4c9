namespace ConfigUtility;

/// <summary>A reader for one "type" of entry in the ad configuration.</summary>
public enum AdParser
{
    GoogleAdAdParser,
    PriorityAdParser,
    FacebookAdParser,
}
