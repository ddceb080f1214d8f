/*
 * Fills a calendar row with cells copied from the item template, adding only those still missing,
 * so a repeated Show reuses them. Cell j shows step childStartIndex + j: a row starting at 3
 * begins with step 3.
 */
namespace Brickyard;

/// <summary>One row of the calendar: <see cref="count"/> steps from <see cref="childStartIndex"/>.</summary>
public sealed class SignInLine : Component
{
    public int count;
    public int childStartIndex;
    public SigninItem item = null!;
    public List<SigninItem> items = [];

    public void Show(int signinDays)
    {
        while (items.Count < count)
        {
            SigninItem made = Template.Instantiate(item.SceneObject, Transform).Require<SigninItem>();
            made.SceneObject.SetActive(true);
            items.Add(made);
        }

        for (int j = 0; j < items.Count; j++) items[j].Show(childStartIndex + j, signinDays);
    }
}
