/*
 * Copies vectors and arrays of them; a null array stays null.
 */
namespace XQ;

public static class MyVectorUtils
{
    public static Vector2 CreateCopy(this Vector2 vector) => vector;

    public static Vector2[]? CreateCopy(this Vector2[]? vectors) => vectors?.ToArray();
}
