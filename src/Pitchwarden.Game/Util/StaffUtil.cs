using System.Text;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;

namespace Pitchwarden.Game.Util;

public static class StaffUtil
{
    /// <summary>"property_employer_category_" + the category in lower case with underscores (co_coach).</summary>
    public static string GetCategoryLocalizationKey(EmployerCategory category) => "property_employer_category_" + SnakeCase(category);

    /// <summary>The category's name from camel case to lower case with underscores: coCoach gives co_coach.</summary>
    public static string SnakeCase(EmployerCategory category)
    {
        var name = category.ToString();
        var text = new StringBuilder(name.Length + 4);
        foreach (var c in name)
        {
            if (char.IsUpper(c))
            {
                if (text.Length > 0) text.Append('_');
                text.Append(char.ToLowerInvariant(c));
            }
            else text.Append(c);
        }
        return text.ToString();
    }
}
