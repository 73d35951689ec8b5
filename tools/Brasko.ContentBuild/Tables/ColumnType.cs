/*
 * Lists the cell types a header can name; Column.Parse takes Int when it names none.
 */
namespace Brasko.ContentBuild;

public enum ColumnType
{
    Int,
    Real,
    Text,
}
