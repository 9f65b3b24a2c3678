using Ruvo.Engine;

namespace Ruvo.Game.Services.Banner;

// One of the house banner's fictional ads: a brand and its line (string ids), and the colours it
// is drawn in.
public sealed record HouseAd(string brand, string slogan, Color top, Color bottom, Color ink, Color accent, HouseAdMotif motif);

// What the ad's picture at the left of the banner shows.
public enum HouseAdMotif { BOTTLE, DRESS, CUP, MIC }
