/*
 * Kinds by which JsonParser picks its branch and JsonToken its typed value.
 */
namespace Campfire.Framework;

public enum TokenType
{
    STRING,
    NUMBER,
    NULL,
    START_ARR,
    END_ARR,
    START_OBJ,
    END_OBJ,
    COMMA,
    COLON,
    BOOL,
    END_DOC,
}
