/*
 * Numbers the portrait faces from 1 to 21 without a gap, so 0, the enum's default value, names no
 * face.
 */
namespace Quorvane;

/// <summary>The face that a portrait shows.</summary>
public enum Character_Emotion
{
    Normal = 1,
    Smile = 2,
    Talk = 3,
    Surprise = 4,
    Sad = 5,
    Laugh = 6,
    Serious = 7,
    Shock = 8,
    Angry = 9,
    Hide = 10,
    Hate = 11,
    Love = 12,
    Shy = 13,
    Touch = 14,
    Scare = 15,
    Speechless = 16,
    Cool = 17,
    Prison = 18,
    Phone = 19,
    FavUp = 20,
    FavDown = 21,
}
