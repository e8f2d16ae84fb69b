/*
 * Compares two objects by their public instance fields, found through reflection, and builds up a
 * path such as .A[2].B to show where a count or value differs.
 */
using System.Collections;
using System.Reflection;

namespace Ragbout.Tests.Data;

static class FieldsAssert
{
    /// <summary>Same public fields, compared recursively through lists of records.</summary>
    public static void Equal(object expected, object actual, string path = "")
    {
        Assert.Equal(expected.GetType(), actual.GetType());
        foreach (var field in expected.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var where = path + "." + field.Name;
            var (e, a) = (field.GetValue(expected), field.GetValue(actual));
            // A null on either side is no IList and falls to the plain Equals below.
            if (e is IList el && a is IList al)
            {
                Assert.True(el.Count == al.Count, $"{where}: {el.Count} elements, not {al.Count}");
                for (var i = 0; i < el.Count; i++)
                {
                    // An int has no public instance fields, so the recursive call would pass any
                    // two ints.
                    if (el[i] is int) Assert.Equal(el[i], al[i]);
                    else Equal(el[i]!, al[i]!, $"{where}[{i}]");
                }
            }
            else
            {
                Assert.True(Equals(e, a), $"{where}: expected {e}, got {a}");
            }
        }
    }
}
