/*
 * Compares the configuration rows that the windows read with the code and assets those rows refer
 * to. One test walks the buildings and matches each ornament table to OrnamentSets and to the
 * built site; the other checks the sign-in calendar. Both also look up, for each row, the picture
 * that its type names.
 */
using Brickyard.Content.Buildings;
using Brickyard.Content.Screens;

namespace Brickyard.Tests;

/// <summary>The tables behind the windows name only what the content has, and the sites show what the ornament tables list.</summary>
public class WindowTablesTests : ContentTest
{
    [Fact]
    public void EveryOrnamentRowIsShownByItsSiteAndNamedInBothLanguages()
    {
        foreach (BuildingDesign design in BuildingDesign.All)
        {
            int id = design.Id;
            var rows = Rows($"ConfigFile/GameConfig/BuildingOrnament/{id}").ToList();
            IReadOnlyList<OrnamentConfigData> shown = OrnamentSets.Of(id);
            // Tuples are compared in sequence, so a row in another order fails as a changed value
            // does.
            Assert.Equal(shown.Select(row => (row.Index, row.Type, row.Percent, row.UnlockType)),
                rows.Select(row => ((int)row["Index"]!, (string)row["Type"]!, (int)row["Percent"]!, (string)row["UnlockType"]!)));
            Assert.Equal(rows.Select((_, i) => i), rows.Select(row => (int)row["Index"]!));
            // Sorting must change nothing: percentages may repeat but never fall from one row to
            // the next.
            Assert.True(rows.Select(row => (int)row["Percent"]!).Order().SequenceEqual(rows.Select(row => (int)row["Percent"]!)));
            foreach (OrnamentConfigData row in shown)
            {
                Assert.Contains(row.UnlockType, (string[])[OrnamentConfigData.Free, OrnamentConfigData.AD]);
                // Only an ornament that is not free needs its type among the repair models.
                if (!row.IsFree) Assert.Contains(row.Type, RepairModels.Types);
                Expect<SceneObject>($"Atlas/Construction/{row.Type}");
                ExpectKey(row.Type, $"for the ornaments of building {id}");
            }

            Assert.Equal(rows.Count, OrnamentSets.Site(BuildingPlan.Of(id)).Require<OrnamentObjs>().objs.Count);
        }
    }

    [Fact]
    public void TheCalendarHasSevenStepsThatPayWhatTheyShow()
    {
        var rows = Rows("ConfigFile/GameConfig/SigninConfig").ToList();
        Assert.Equal(Enumerable.Range(0, 7), rows.Select(row => (int)row["Day"]!));
        foreach (var row in rows)
        {
            string type = (string)row["RewardType"]!;
            Assert.True(Enum.TryParse<SigninRewardType>(type, out _), type);
            Expect<SceneObject>($"Atlas/Construction/{type}");
            // A worker reward stores its amount twice, as a number and as the text shown.
            // Formatting the parsed number must give that text exactly.
            if (type == nameof(SigninRewardType.worker))
                Assert.Equal((string)row["RewardCount"]!.ToString(), NumUtils.ToLongIntString(NumUtils.Parse((string)row["RewardNum"]!)));
        }
    }
}
