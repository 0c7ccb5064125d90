"""Old Yu's living room."""

import math
from random import Random

from art.kit import (AMBER, BRASS, INK, PAPER, RED, WARM, Camera, Canvas, beam, bust, darker, digits, glow, notice, scatter,
                     stains, stopped_clock, tiles, vignette)

from ..rewards import glint, reward_key
from .items import magnifier, morning_after, office_key, wedding

LEFT, RIGHT, HEIGHT, DEPTH = -2.0, 3.0, 2.7, 4.6
BLUE = "#8fbcff"
TEAK = "#6b4526"
SHEET = "#9aa6b4"
SET_Z = 3.95
# Rectangles in metres: the television's glass, and the frames on the back wall that can be tapped.
GLASS = -0.21, 0.73, 0.82, 0.6
TURNED = -1.32, 1.36, 0.72, 0.5
WEDDING = 0.06, 1.84, 0.5, 0.6
CROOKED = 1.18, 1.36, 0.42, 0.52


def pictures():
    yield "Chat_BackGround/story01/0401", living_room()
    yield "Chat_BackGround/story01/0403", living_room(set_on=False)
    yield "SceneObjectSprites/story01/0401", turned_frame(face_out=False)
    yield "SceneObjectSprites/story01/0402", turned_frame(face_out=True)
    yield "SceneObjectSprites/story01/0403", wedding_photograph()
    yield "SceneObjectSprites/story01/0404", magnifier_on_the_table()
    yield "SceneObjectSprites/story01/0405", scrap_in_the_sofa()
    yield "SceneObjectSprites/story01/0406", key_on_the_sofa()
    yield "SceneObjectSprites/story01/0480", key_under_the_frame()
    yield "SceneObjectSprites/story01/0412", frame_on_the_wall(crooked=True)
    yield "SceneObjectSprites/story01/0413", frame_on_the_wall(crooked=False)
    yield "ChapterBackGround/story01/04", tile()


def room_view(canvas):
    return Camera(canvas, vanish=(900, 450), eye=1.4, focal=1100)


def living_room(set_on=True):
    """The set lights the room while it is on; once it has died, only the lamp through the curtain does."""
    c = Canvas(background=INK)
    view = room_view(c)
    screen = view.point(0.2, 1.03, SET_Z)
    paper = c.radial("#8a8480", (0.3, "#6b5440"), (1, "#1c140e"), at=screen, radius=1250)
    boards = c.radial("#5f6678", (0.4, "#42301f"), (1, "#100b08"), at=view.point(0.2, 0, 3.6), radius=1050)
    left, right, back, floor, _ = view.room(LEFT, RIGHT, HEIGHT, DEPTH, paper, boards, c.linear("#0c0a0a", "#332a24"))
    for seed, (wall, start, length) in enumerate(((left, 1.6, 3), (right, 1.6, 3), (back, LEFT, RIGHT - LEFT))):
        for stripe in range(round(length / 0.2)):
            wall.rect(start + stripe * 0.2, 0, 0.07, HEIGHT, INK, opacity=0.09)
        wall.rect(start, 0, length, 0.12, "#20150d")
        wall.rect(start, 2.52, length, 0.04, "#2c1d11")
        stains(wall, start, HEIGHT, length - 0.2, 0.9, 12, seed, "#1c1006")
    tiles(floor, LEFT, 2.2, RIGHT - LEFT, DEPTH - 2.2, 0.24, wear=0.5)
    rug(floor)
    tenants(left, 2.2, 4.5, 1.15, seed=1)
    tenants(right, 2.9, 4.5, 0.75, seed=2)
    tenants(back, LEFT + 0.08, 1.72, 0.95, seed=3, keep_clear=(TURNED, WEDDING, CROOKED, (-0.4, 0, 1.4, 1.55)))
    # The frame itself lies over the wall, so that it can be set straight for a moment.
    u, v, width, height = CROOKED
    back.rect(u, v, width, height, "#b09a78", opacity=0.35)
    with c.area("curtain"):
        doorway(view)
    with c.area("clock"):
        stopped_clock(c, back.point(2.28, 2.33), 40)
    television(view, set_on)
    with c.area("sofa"):
        sofa(view)
    tea_table(view)
    with c.area("tripod"):
        tripod(view)
    ceiling_fan(view)
    if set_on:
        beam(c, view.facing(SET_Z).corners(*GLASS)[:2], [(330, 1080), (1500, 1080)], BLUE, 0.2)
        glow(c, screen, 640, 480, BLUE, 0.3)
    vignette(c, (980, 520), 0.85, 0.64)
    glow(c, back.point(2.3, 1.15), 230, 300, AMBER, 0.3)
    return c


def rug(floor):
    for inset, color in (0, "#4a2420"), (0.1, "#7a5a3a"), (0.16, "#3a1f20"), (0.42, "#2c3448"):
        floor.rect(-0.85 + inset, 2.1 + inset, 2.9 - inset * 2, 1.55 - inset * 2, color, opacity=0.8)
    floor.lines([[(-0.85 + i * 0.05, 3.65), (-0.85 + i * 0.05, 3.73)] for i in range(59)], "#a89a7a", 2, opacity=0.5)


def sitter(wall, u, v, width, height, dice):
    """One framed household: heads and shoulders on a studio ground."""
    wall.rect(u + 0.012, v - 0.018, width, height, INK, opacity=0.45)
    wall.rect(u, v, width, height, dice.choice(("#2a1a0e", "#171210", "#6b5426", "#3f2a16")))
    u, v, width, height = u + 0.022, v + 0.022, width - 0.044, height - 0.044
    wall.rect(u, v, width, height, dice.choice(("#a39878", "#8a8c80", "#b0a284", "#7d8890", "#94805e")))
    count = max(1, round(width / height * 1.7))
    for index in range(count):
        x, tall = u + width * (index + 0.5) / count, height * dice.uniform(0.75, 1)
        half = min(width / count * 0.46, tall * 0.36)
        wall.polygon([(x - half, v), (x - half * 0.85, v + tall * 0.36), (x, v + tall * 0.46), (x + half * 0.85, v + tall * 0.36),
                      (x + half, v)], dice.choice(("#2c2820", "#3d4448", "#d0c8ac", "#54342a")))
        wall.ellipse(x, v + tall * 0.66, half * 0.54, tall * 0.2, dice.choice(("#1a1612", "#1a1612", "#5c584c")))
        wall.ellipse(x, v + tall * 0.6, half * 0.43, tall * 0.16, "#cdb894")


def tenants(wall, start, end, low, seed, keep_clear=()):
    dice, v = Random(seed), low
    while v < 2.25:
        u = start + dice.uniform(0, 0.08)
        while u < end - 0.22:
            width, height = min(dice.choice((0.23, 0.25, 0.36, 0.42)), end - u), dice.uniform(0.26, 0.32)
            if any(u < x + w + 0.05 and x - 0.05 < u + width and v < y + h + 0.04 and y - 0.04 < v + height
                   for x, y, w, h in keep_clear):
                u += 0.04
                continue
            sitter(wall, u, v + dice.uniform(0, 0.02), width, height, dice)
            u += width + 0.06
        v += 0.385


def frame_on_the_wall(crooked):
    """The frame: hanging askew from its nail, or set straight over its own clean patch."""
    c = Canvas()
    wall = room_view(c).facing(DEPTH)
    u, v, width, height = CROOKED
    x, y = wall.point(u + width / 2, v + height)
    with c.area("crooked"), c.group(transform=f"rotate({13 if crooked else 0} {x:.0f} {y:.0f})"):
        sitter(wall, *CROOKED, Random(5))
        wall.rect(*CROOKED, "none", stroke=BRASS, stroke_width=5)
    # Wide enough for the tilt, which the measured bounds do not see, so that both pictures share one place.
    return c.cropped(40)


def doorway(view):
    """The work room's lamp, through a bead curtain tied back on one side."""
    c, wall = view.canvas, view.facing(DEPTH)
    wall.rect(1.8, 0, 0.96, 2.1, "#20150d")
    wall.rect(1.87, 0, 0.82, 2.03, c.radial(WARM, (0.4, "#b9772e"), (1, "#3f2410"), at=wall.point(2.35, 1.15), radius=290))
    wall.rect(1.87, 0, 0.82, 0.3, "#3f2410", opacity=0.7)
    wall.rect(2.0, 0.8, 0.69, 0.05, "#2a180c")
    wall.rect(2.04, 0.2, 0.05, 0.6, "#2a180c")
    wall.rect(2.22, 0.85, 0.3, 0.12, "#4a2c14")
    wall.line([(2.62, 0.85), (2.66, 1.2), (2.46, 1.38)], "#2a180c", 5)
    wall.polygon([(2.47, 1.42), (2.3, 1.3), (2.47, 1.22)], "#2a180c")
    strands = [[(1.89 + i * 0.055, 2.03), (1.89 + i * 0.045, 1.6), (1.88 + i * 0.012, 1.05), (1.88 + i * 0.02, 0.25)]
               for i in range(15)]
    wall.lines(strands, "#4a2010", 5, stroke_dasharray="1 7")
    glow(c, view.point(2.15, 0, 4.2), 190, 44, AMBER, 0.4)


def television(view, set_on=True):
    c = view.canvas
    view.shadow(0.32, 4.1, 1.1, 0.5)
    with c.area("deck"):
        face = view.box(-0.42, 0.1, SET_Z - 0.03, 1.48, 0.52, 0.6, "#3f2814")
        face.lines([[(x, 0.1), (x + lean, 0)] for x, lean in ((-0.3, -0.04), (0.94, 0.04))], "#20150d", 12)
        face.rect(-0.36, 0.15, 1.36, 0.41, "#0f0b08")
        for tape in range(17):
            face.rect(-0.33 + tape * 0.077, 0.15, 0.062, 0.17, ("#22262a", "#4a3a2c", "#2c3448")[tape * 7 % 3])
            face.rect(-0.315 + tape * 0.077, 0.19, 0.032, 0.1, "#a89c7c", opacity=0.7)
        face.rect(-0.36, 0.335, 1.36, 0.025, "#3f2814")
        face.rect(-0.2, 0.36, 1.04, 0.17, c.linear("#5a626a", "#2a3036"))
        face.rect(-0.14, 0.42, 0.48, 0.07, INK)
        face.rect(0.4, 0.4, 0.37, 0.1, "#08181c")
        digits(face, "23:47", 0.46, 0.415, 0.07, "#6de0f0", 2.2)
        with c.area("set"):
            face = view.box(-0.3, 0.62, SET_Z, 1.25, 0.8, 0.55, TEAK, front=c.linear("#8a5c32", "#4a2e18"))
    face.rect(-0.25, 0.68, 0.9, 0.69, "#14161a")
    face.rect(0.69, 0.68, 0.21, 0.69, "#a89c7c")
    face.ellipse(0.795, 1.24, 0.07, 0.07, "#1c1a18", stroke=WARM, stroke_width=3)
    face.line([(0.76, 1.26), (0.83, 1.22)], PAPER, 5)
    face.lines([[(0.72, 0.73 + i * 0.045), (0.87, 0.73 + i * 0.045)] for i in range(8)], "#241e16", 4)
    x, y, width, height = glass(view)
    if set_on:
        c.rect(x, y, width, height, c.radial("#dcebff", (0.7, "#86aee8"), (1, "#4a6cb0")), 22)
        for seed, color in enumerate(("#22345c", "#ffffff")):
            specks = scatter(seed, 420, x + 8, y + 8, width - 22, height - 16)
            c.stroke("".join(f"M{u:.0f} {v:.0f}h{dice.randint(1, 7)}" for u, v, dice in specks), color, 1.6, opacity=0.55)
    else:
        c.rect(x, y, width, height, c.radial("#223644", "#0a1218"), 22)
    face.lines([[(0.66, 1.45), (0.62, 1.78)], [(0.7, 1.45), (1.02, 1.74)]], "#c3cfd6", 3)
    face.ellipse(0.68, 1.44, 0.09, 0.035, "#1c1c1e")


def glass(view):
    (left, bottom), _, (right, top), _ = view.facing(SET_Z).corners(*GLASS)
    return left, top, right - left, bottom - top


def sofa(view):
    """Under its dust sheet, along the left wall, lit from the television's side."""
    c, near, far, front = view.canvas, 2.55, 4.25, -1.12
    view.shadow(-1.4, 3.4, 0.8, 1.3)

    def cloth(points, shade):
        view.polygon(points, darker(SHEET, shade), stroke=darker(SHEET, shade), stroke_width=22, stroke_linejoin="round")

    def arm(z):
        cloth([(LEFT, 0.64, z), (front, 0.62, z), (front, 0.62, z + 0.2), (LEFT, 0.64, z + 0.2)], 0.08)
        cloth([(front, 0.62, z), (front, 0.62, z + 0.2), (front + 0.04, 0.04, z + 0.22), (front + 0.04, 0.04, z)], 0.22)
        cloth([(LEFT, 0.62, z), (front - 0.02, 0.6, z), (front, 0.04, z), (LEFT, 0.04, z)], 0.5)

    arm(far - 0.2)
    cloth([(LEFT, 0.95, near), (LEFT, 0.95, far), (-1.8, 0.95, far), (-1.8, 0.93, 3.4), (-1.8, 0.95, near)], 0.12)
    cloth([(-1.8, 0.93, near), (-1.8, 0.93, far - 0.1), (-1.7, 0.44, far - 0.2), (-1.7, 0.44, near)], 0.32)
    cloth([(-1.7, 0.42, near), (-1.7, 0.42, far - 0.25), (front, 0.42, far - 0.25), (front, 0.42, near)], 0.1)
    cloth([(front, 0.4, near), (front, 0.4, far - 0.25), (front + 0.05, 0.04, far - 0.25), (front + 0.05, 0.04, near)], 0.3)
    for _, z, dice in scatter(2, 9, 0, near + 0.25, 0, 1.2):
        drift = dice.uniform(-0.08, 0.08)
        view.line([(-1.8, 0.9, z), (-1.72, 0.55, z + drift)], INK, dice.uniform(2, 6), opacity=0.18)
        view.line([(front, 0.38, z), (front + 0.06, 0.02, z + drift)], INK, dice.uniform(3, 8), opacity=0.22)
    view.line([(-1.7, 0.44, near), (-1.7, 0.44, far - 0.25)], INK, 5, opacity=0.3)
    cloth([(LEFT, 0.95, near), (-1.8, 0.93, near), (-1.7, 0.5, near), (LEFT, 0.5, near)], 0.5)
    arm(near)
    for x in -1.85, -1.6, -1.42, -1.25:
        c.polygon([view.point(x, 0.58, near), view.point(x - 0.07, 0.02, near), view.point(x + 0.04, 0.02, near)], INK,
                  opacity=0.2)


def tea_table(view):
    view.shadow(1.15, 2.85, 0.8, 0.5)
    for x, z in (0.66, 3.0), (1.6, 3.0), (0.66, 2.55), (1.6, 2.55):
        view.box(x, 0, z, 0.05, 0.4, 0.05, "#20150d")
    view.box(0.6, 0.38, 2.5, 1.12, 0.05, 0.6, "#2c1b0e", top=view.canvas.linear("#7a6a68", "#5a3a20", end=(1, 1)))
    notice(view.level(0.43), 0.72, 2.58, 0.4, 0.36, seed=3, paper="#5f6470", heading="#22283c", rows=6)
    view.shadow(1.48, 2.88, 0.17, 0.14, y=0.43)
    view.cylinder(1.48, 0.43, 2.9, 0.09, 0.16, "#8a6a3a", top="#c3b89a", top_radius=0.1)
    view.cylinder(1.48, 0.59, 2.9, 0.025, 0.025, "#c3b89a")
    view.cylinder(1.28, 0.43, 2.74, 0.028, 0.055, "#c9d2d6", top="#3a2410", top_radius=0.04)


def tripod(view):
    view.shadow(2.62, 3.55, 0.4, 0.35)
    for x, z in (2.36, 3.4), (2.86, 3.35), (2.64, 3.85):
        view.line([(2.62, 1.15, 3.55), (x, 0, z)], "#120d0a", 8)
        view.line([(2.61, 1.15, 3.55), (x - 0.01, 0, z)], BLUE, 1.5, opacity=0.4)
    face = view.box(2.52, 1.15, 3.48, 0.22, 0.32, 0.16, "#14181b", side="#39444c")
    for y in 1.24, 1.38:
        face.ellipse(2.63, y, 0.052, 0.052, "#1d3448", stroke="#9aa8a2", stroke_width=3)


def ceiling_fan(view):
    view.line([(0.1, HEIGHT, 3.1), (0.1, 2.42, 3.1)], "#0b0908", 8)
    for x, z in (0.72, 0.12), (-0.48, 0.55), (-0.26, -0.5):
        view.level(2.42).blob([(0.1, 3.1), (0.1 + x - z * 0.2, 3.1 + z + x * 0.2), (0.1 + x * 1.15, 3.1 + z * 1.15),
                               (0.1 + x + z * 0.2, 3.1 + z - x * 0.2), (0.1, 3.1)], "#15110f", stroke="#4a5468")
    view.canvas.ellipse(*view.point(0.1, 2.41, 3.1), 40, 20, "#221c18", stroke="#4a5468")


def on_the_wall(c, place):
    """A group whose origin is the middle of a rectangle of the back wall."""
    u, v, width, height = place
    return c.group(at=room_view(c).point(u + width / 2, v + height / 2, DEPTH))


def turned_frame(face_out):
    c = Canvas()
    with on_the_wall(c, TURNED):
        c.rect(-83, -55, 172, 120, INK, opacity=0.5)
        c.rect(-86, -60, 172, 120, "#2a1a0e", stroke="#8a6a3a", stroke_width=3)
        if face_out:
            with c.group(at=(-77, -48), scale=0.171):
                morning_after(c)
        else:
            back_of_a_frame(c)
    return c.cropped()


def back_of_a_frame(c):
    """Hardboard, taped at its edges and held by clips, with a sagging wire between two screw eyes: nothing to read."""
    c.rect(-76, -50, 152, 100, c.linear("#6e5034", "#4a3220", end=(1, 1)))
    with c.clip("M-76-50H76V50H-76Z"):
        c.lines([[(x, -50), (x + 30, 50)] for x in range(-76, 46, 9)], "#2a1a0e", 1.5, opacity=0.18)
        c.rect(-76, -50, 152, 100, "none", stroke="#9a7a52", stroke_width=14, opacity=0.8)
    for x, y, width, height in (-82, -8, 14, 16), (68, -8, 14, 16), (-7, -56, 14, 12), (-7, 44, 14, 12):
        c.rect(x, y, width, height, "#a9b0ac", radius=2, stroke=INK, stroke_width=1.5)
    for x in -50, 50:
        c.circle(x, -28, 4.5, "none", stroke="#c9cfc8", stroke_width=2.5)
    c.stroke("M-47-26Q0-4 47-26", "#c9cfc8", 2)


def wedding_photograph():
    c = Canvas()
    with on_the_wall(c, WEDDING), c.group(scale=0.235):
        wedding(c)
    return c.cropped()


def lit_thing(place, draw, **pose):
    """Something small that catches the light, at a point of the living room."""
    c = Canvas()
    at = room_view(c).point(*place)
    glow(c, at, 85, 55, AMBER, 0.5)
    with c.group(at=at, **pose):
        draw(c)
    return c.cropped(0)


def magnifier_on_the_table():
    return lit_thing((0.94, 0.45, 2.78), magnifier, scale=(0.24, 0.14), turn=8)


def scrap_in_the_sofa():
    def scrap(c):
        c.polygon([(-30, 14), (-26, -24), (18, -30), (14, -18), (30, -12), (22, 0), (30, 8)], "#e6d6a4")
        for row, color in enumerate((RED, "#4c9a64")):
            c.circle(-16, -12 + row * 14, 4, color)
            c.line([(-6, -14 + row * 14), (14, -16 + row * 14)], "#1c2c4a", 2)

    return lit_thing((-1.66, 0.5, 3.3), scrap, turn=-12)


def key_on_the_sofa():
    return lit_thing((-1.3, 0.45, 3.72), office_key, scale=(0.24, 0.17))


def tile():
    c = living_room()
    with on_the_wall(c, WEDDING), c.group(scale=0.235):
        wedding(c)
    with c.group(at=(330, 300), scale=0.88):
        bust(c, "yu", "sad")
    vignette(c, (900, 540), 0.55)
    return c


def key_under_the_frame():
    """The bonus key hung from the crooked frame's corner: the counters' own amber key, so that it is not taken for one of
    the house's. It goes with the frame's tilt, and it is an object of its own so that it is gone once taken."""
    c = Canvas()
    view = room_view(c)
    wall = view.facing(DEPTH)
    u, v, width, height = CROOKED
    pivot, nail = wall.point(u + width / 2, v + height), wall.point(u + width * 0.8, v - 0.02)
    tilt = math.radians(13)
    dx, dy = nail[0] - pivot[0], nail[1] - pivot[1]
    at = (pivot[0] + dx * math.cos(tilt) - dy * math.sin(tilt), pivot[1] + dx * math.sin(tilt) + dy * math.cos(tilt))
    scale = 0.27 * view.scale(DEPTH) / 500
    glow(c, (at[0], at[1] + 184 * scale), 58, color=AMBER, strength=0.6)
    # Hung by its bow, bit down.
    reward_key(c, (at[0], at[1] + 184 * scale), scale, turn=90)
    glint(c, (at[0] + 16, at[1] + 10), 12)
    return c.cropped()
