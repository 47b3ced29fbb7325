/*
 * Tells which panel is up; None is the default value.
 */
namespace Tolvane.Services;

public enum HouseAdvertKind { None, Interstitial, Rewarded }
