using System.Text.Json.Serialization;
using Sundrift.Monetisation.MobileAds;
using Sundrift.Monetisation.Native;

namespace Sundrift.Monetisation.Ads;

public sealed partial class Game3DCore2
{
    /// <summary>The core's remote record: its units, and which group serves which placement.</summary>
    public sealed class Configs
    {
        [JsonPropertyName("admob_idAO")]
        public string Admob_IdAO { get; init; } = "";

        [JsonPropertyName("admob_idRW")]
        public string Admob_IdRW { get; init; } = "";

        [JsonPropertyName("admob_idBN")]
        public string Admob_IdBN { get; init; } = "";

        [JsonPropertyName("admob_idMREC")]
        public string Admob_IdMREC { get; init; } = "";

        /// <summary>An interstitial placement serves the launch in place of the app-open unit.</summary>
        [JsonPropertyName("fa_launch")]
        public bool Fa_launch { get; init; }

        [JsonPropertyName("fa_resume")]
        public bool Fa_resume { get; init; }

        [JsonPropertyName("rwna_info")]
        public RWNAInfo Rwna_Info { get; init; } = new();

        [JsonPropertyName("fsna_infos")]
        public FSNAInfo[] Fsna_Infos { get; init; } = [];

        public InterstitialInfo[] InterstitialInfos { get; init; } = [];

        public List<ImmersiveInfo> ImmersiveInfos { get; init; } = [];

        public BNNAInfo Bnna_info { get; init; } = new();

        public OverlayNAInfo[] Ona_infos { get; init; } = [];

        /// <summary>A template to start a new configuration from.</summary>
        public static Configs CreateDefault() => new()
        {
            Fsna_Infos = [FSNAInfo.CreateDefault()],
            InterstitialInfos = [InterstitialInfo.CreateDefault()],
            ImmersiveInfos = [ImmersiveInfo.CreateDefault()],
            Ona_infos = [OverlayNAInfo.CreateDefault()],
        };

        /// <summary>Every placement, and whether it is served natively. One that both kinds list is.</summary>
        public Dictionary<string, bool> GetFSNAUsageMap() =>
            Fsna_Infos.Concat<IAdGroup>(InterstitialInfos)
                .SelectMany(group => group.Pos)
                .Distinct()
                .ToDictionary(pos => pos, pos => Fsna_Infos.Serving(pos) is not null);
    }
}
