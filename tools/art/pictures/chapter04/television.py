"""The television when it plays by itself."""

from art.kit import COLD, RED, Canvas, figure, glow, hand, puddle, scatter

from .living_room import BLUE, glass, room_view


def pictures():
    yield "SceneObjectSprites/story01/0407", haunted_screen(playing=True)
    yield "SceneObjectSprites/story01/0408", haunted_screen(playing=False)
    yield "SceneObjectSprites/story01/0409", flicker()


def haunted_screen(playing):
    """The set showing the passage by itself; afterwards dark, with a palm print, the one behind her in the glass, and water
    running out of it."""
    c = Canvas()
    view = room_view(c)
    x, y, width, height = glass(view)
    # Both pictures are cropped to the same place, which takes in the cassette deck.
    c.rect(770, 420, 440, 440, "none")
    c.rect(x - 1, y - 1, width + 2, height + 2, c.radial("#a6f0dc", "#16484c") if playing else c.radial("#223644", "#0a1218"), 22)
    middle = x + width / 2, y + height / 2
    if playing:
        c.lines([[(middle[0] + side * 32, middle[1] + up * 42), (middle[0] + side * 104, middle[1] + up * 76)]
                 for side in (-1, 1) for up in (-1, 1)], "#0b2a2c", 3)
        c.rect(middle[0] - 32, middle[1] - 42, 64, 84, "#123034", stroke="#c9b04a", stroke_width=5)
        c.circle(middle[0], middle[1] - 16, 11, COLD)
        c.circle(middle[0], middle[1] + 16, 12, "none", stroke=RED, stroke_width=4)
        glow(c, middle, 170, 130, strength=0.4)
    else:
        # Dead glass gives back the room: somebody standing in the doorway behind her, dark against the lamp's glow.
        with c.clip([(x, y), (x + width, y), (x + width, y + height), (x, y + height)]):
            figure(c, (x + width * 0.77, y + height * 1.1), height * 0.95, "ming", rim="#86a8b0", opacity=0.6,
                   color="#0d171c")
        # A smear on dead glass: it catches no light of its own.
        with c.group(at=(middle[0] + 14, middle[1] + 16), scale=0.5, turn=10, opacity=0.2):
            hand(c, "#5a6e76")
    leaks = scatter(4, 7, x + 20, y + height, width - 40, 0)
    c.lines([[(u, v), (u, v + dice.uniform(50, 190))] for u, v, dice in leaks], COLD, 3, opacity=0.45)
    puddle(view.level(0), 0.25, 3.85, 0.5, 0.09, seed=2, color="#5fa0a8")
    return c.cropped(0)


def flicker():
    c = Canvas(900, 700)
    glow(c, (450, 350), 450, 350, BLUE, 0.22)
    return c
