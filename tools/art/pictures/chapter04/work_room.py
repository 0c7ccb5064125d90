"""Old Yu's work table, behind the bead curtain."""

from random import Random

from art.kit import (BRASS, INK, RED, WARM, Camera, Canvas, cable, cone, cracks, darker, digits, glow, notice, pipe, scatter,
                     scribble, stains, vignette)

from .living_room import sitter

WIRES = "#ff5a40", "#ffd84a", "#58a0ff"


def pictures():
    yield "Chat_BackGround/story01/0402", work_room()
    yield "SceneObjectSprites/story01/0410", wired_board()
    yield "SceneObjectSprites/story01/0411", loose_wires()


def work_room_view(c):
    return Camera(c, vanish=(1120, 300), eye=1.5, focal=1200)


def work_room():
    c = Canvas(background=INK)
    view = work_room_view(c)
    lamp = view.point(-0.62, 1.42, 2.0)
    wall = c.radial("#b98f58", (0.35, "#5f452c"), (1, "#140e0a"), at=(880, 520), radius=1150)
    left, right, back, floor, _ = view.room(-1.75, 1.25, 2.7, 2.4, wall, "#17100b", INK)
    stains(back, -1.75, 2.2, 2.9, 0.9, 14, 4, "#1c1006")
    cracks(back, 0.95, 2.1, 0.7, seed=3)
    night_window(right)
    year_boxes(view)
    with c.area("negatives"):
        negatives(view)
    back.rect(-0.3, 1.02, 0.85, 0.5, "#3f2c1a", stroke="#20150d", stroke_width=6)
    dice = Random(7)
    for index in range(3):
        sitter(back, -0.25 + index * 0.26, 1.2 + index % 2 * 0.06, 0.22, 0.21, dice)
    with c.area("junction"):
        face = view.box(-1.62, 1.02, 2.34, 0.2, 0.24, 0.06, "#8a8c7c")
        digits(face, "7A", -1.58, 1.16, 0.065, INK, 3)
        face.lines([[(-1.58, 1.06 + i * 0.025), (-1.46, 1.06 + i * 0.025)] for i in range(3)], INK, 3)
    pipe(view, [(-1.52, 1.02, 2.37), (-1.52, 0, 2.37)], 0.014, "#3a3428")
    for x in -1.28, 0.92:
        view.box(x, 0, 1.5, 0.07, 0.75, 0.07, "#1a110a")
    face = view.box(-1.3, 0.58, 1.48, 2.3, 0.16, 0.9, "#2c1b0e")
    for x in -1.1, -0.1:
        face.rect(x, 0.6, 0.8, 0.11, "#3a2412", stroke=INK, stroke_width=3)
        face.ellipse(x + 0.4, 0.655, 0.018, 0.018, BRASS)
    pool = c.radial("#e0ac62", (0.45, "#8a5a2c"), (1, "#2c1b0e"), at=view.point(-0.3, 0.78, 1.85), radius=900)
    view.box(-1.35, 0.74, 1.44, 2.4, 0.04, 0.96, "#3f2814", top=pool)
    top = view.level(0.78)
    top.lines([[(-1.35, z), (1.05, z)] for z in (1.62, 1.84, 2.1)], INK, 2, opacity=0.25)
    cable(view, (-1.44, 1.04, 2.34), (-0.58, 0.82, 1.95), 0.07, "#7a2a1c", 6)
    anglepoise(view)
    with c.area("recorder"):
        listening_device(view)
    with c.area("case"):
        camera_case(view)
    notice(top, -0.98, 1.54, 0.26, 0.2, seed=5, paper="#d9d0ac", heading="#7a2a1c", rows=7)
    for x, z, color in (0.16, 1.56, "#e0b030"), (0.25, 1.62, "#3f7a5a"), (0.2, 2.2, "#e0b030"), (-1.2, 2.0, "#b8382a"):
        view.shadow(x + 0.02, z, 0.05, 0.04, y=0.78)
        view.cylinder(x, 0.78, z, 0.022, 0.065, color, top="#22262a")
    cone(c, lamp, view.point(-0.25, 0.7, 1.7), 820, WARM, 0.3, source_width=150)
    vignette(c, (930, 560), 0.88, 0.62)
    glow(c, lamp, 240, color=WARM, strength=0.7)
    return c


def night_window(wall):
    wall.rect(1.75, 1.0, 0.55, 1.05, wall.canvas.linear("#16284a", "#3f5f94"), stroke="#120d0a", stroke_width=12)
    for index in range(4):
        wall.rect(1.77 + index * 0.13, 1.01, 0.11, 0.3 + index * 3 % 4 * 0.11, "#0e1830")
    for z, y, _ in scatter(3, 22, 1.79, 1.03, 0.46, 0.26):
        wall.rect(z, y, 0.014, 0.014, WARM)
    wall.lines([[(2.02, 1), (2.02, 2.05)], [(1.75, 1.62), (2.3, 1.62)]], "#120d0a", 8)


def year_boxes(view):
    """Forty years of negatives, a box to the year."""
    for index in range(9):
        x = -1.7 + index * 0.135
        face = view.box(x, 1.62, 2.2, 0.125, 0.22, 0.2, darker(("#8a7048", "#6b5a44", "#7c3a2e")[index * 5 % 3], 0.2))
        face.rect(x + 0.02, 1.73, 0.085, 0.06, "#c9c0a0")
        digits(face, f"{(97 + index) % 100:02}", x + 0.036, 1.74, 0.04, INK, 2)
    view.box(-1.75, 1.59, 2.18, 1.3, 0.03, 0.22, "#2c1b0e")


def negatives(view):
    wall = view.facing(2.25)
    wall.line([(-0.2, 2.0), (0.5, 1.96), (1.2, 2.0)], INK, 3)
    for index in range(6):
        u, frames = 0.0 + index * 0.11, 4 + index * 2 % 3
        wall.rect(u, 1.96 - frames * 0.066, 0.066, frames * 0.066, "#2a1408", opacity=0.92)
        for frame in range(frames):
            v = 1.9 - frame * 0.066
            wall.rect(u + 0.009, v, 0.048, 0.052, "#b8702e", opacity=0.75)
            wall.ellipse(u + 0.033, v + 0.03, 0.009, 0.011, "#2a1408")
            wall.rect(u + 0.019, v, 0.028, 0.016, "#e6c48a")
        wall.rect(u + 0.025, 1.94, 0.016, 0.05, "#c9b080")


def anglepoise(view):
    view.shadow(-1.0, 2.15, 0.16, 0.13, y=0.78)
    view.cylinder(-1.0, 0.78, 2.15, 0.1, 0.03, "#24463a")
    arm = [(-1.0, 0.8, 2.15), (-1.14, 1.22, 2.12), (-0.72, 1.52, 2.02)]
    view.line(arm, "#14241e", 13)
    view.line(arm, "#7d9a84", 3)
    view.canvas.circle(*view.point(*arm[1]), 13, BRASS)
    with view.canvas.group(at=view.point(-0.62, 1.42, 2.0), turn=-28):
        view.canvas.path("M-92 0Q-84-70-28-88L-24-122 24-122 28-88Q84-70 92 0Z",
                         view.canvas.linear("#14302a", (0.6, "#3f7a5a"), "#1d4034", end=(1, 0)))
        view.canvas.ellipse(0, 0, 92, 20, "#fff3d0")


def listening_device(view):
    """A cigar box with its lid up."""
    view.shadow(-0.24, 1.86, 0.46, 0.26, y=0.78)
    lid = view.facing(2.02)
    lid.rect(-0.58, 0.88, 0.62, 0.25, "#8a5a2c", stroke="#3f2410", stroke_width=5)
    lid.ellipse(-0.27, 1.01, 0.16, 0.08, "#e6d4a4", stroke="#a82a20", stroke_width=5)
    scribble(view.canvas, *lid.point(-0.37, 1.0), 105, Random(2), "#7a2a1c")
    face = view.box(-0.58, 0.78, 1.68, 0.62, 0.1, 0.34, "#7a4c24", top="#a87038")
    face.rect(-0.3, 0.84, 0.06, 0.03, BRASS)
    board = view.level(0.88)
    board.rect(-0.56, 1.7, 0.39, 0.3, "#1f6a4c")
    board.rect(-0.15, 1.7, 0.17, 0.3, "#a9b0ac")
    board.ellipse(-0.065, 1.81, 0.055, 0.07, "#2c3436")
    board.ellipse(-0.065, 1.95, 0.018, 0.024, RED)
    # The wires are pictures of their own, loose or plugged in, over this board.
    for index in range(3):
        board.ellipse(-0.5 + index * 0.125, 1.74, 0.022, 0.022, INK, stroke="#c3cfc6", stroke_width=3)


def loose_wires():
    """The three wires as Old Yu left them, hanging from the board's far edge."""
    c = Canvas()
    board = work_room_view(c).level(0.88)
    for index, color in enumerate(WIRES):
        x, y = board.point(-0.5 + index * 0.125, 1.95)
        c.stroke(f"M{x:.0f} {y:.0f}c{-30 + index * 24}-90 {30 + index * 14}-40 {4 + index * 6} 30", color, 8)
        # A stroke does not count towards the crop: this bare box keeps each loop inside it.
        c.rect(x - 30, y - 80, 80, 120, "none")
        board.ellipse(-0.5 + index * 0.125, 1.74, 0.022, 0.022, INK, stroke="#c3cfc6", stroke_width=3)
    return c.cropped()


def wired_board():
    """The device's board once its wires are in: red to the right socket, yellow to the left, blue to the middle, and the
    lamp lit. It lies over the loose wires of the background."""
    c = Canvas()
    view = work_room_view(c)
    board = view.level(0.88)
    board.rect(-0.56, 1.7, 0.39, 0.3, "#1f6a4c")
    board.rect(-0.15, 1.7, 0.17, 0.3, "#a9b0ac")
    for index, (color, socket) in enumerate(zip(WIRES, (-0.01, -0.12, -0.065))):
        start, end = board.point(-0.5 + index * 0.125, 1.74), board.point(socket, 1.8)
        board.ellipse(socket, 1.8, 0.02, 0.02, INK)
        bend = (start[0] + end[0]) / 2, min(start[1], end[1]) - 26 - index * 10
        c.stroke(f"M{start[0]:.0f} {start[1]:.0f}Q{bend[0]:.0f} {bend[1]:.0f} {end[0]:.0f} {end[1]:.0f}", color, 7)
        c.rect(min(start[0], end[0]) - 8, bend[1] - 8, abs(end[0] - start[0]) + 16, 16, "none")
        board.ellipse(-0.5 + index * 0.125, 1.74, 0.022, 0.022, INK, stroke="#c3cfc6", stroke_width=3)
    glow(c, board.point(-0.065, 1.95), 40, color=RED, strength=0.9)
    board.ellipse(-0.065, 1.95, 0.018, 0.024, "#ff8a70")
    return c.cropped()


def camera_case(view):
    view.shadow(0.6, 1.9, 0.3, 0.2, y=0.78)
    x, y = view.point(0.42, 0.98, 1.84)
    view.canvas.stroke(f"M{x:.0f} {y:.0f}c-10-150 230-150 222 0", "#3a2010", 15)
    face = view.box(0.42, 0.78, 1.78, 0.33, 0.24, 0.16, "#7a4420", side="#a8682e", top="#b87838")
    face.polygon([(0.42, 1.02), (0.75, 1.02), (0.75, 0.92), (0.585, 0.875), (0.42, 0.92)], "#96582a", stroke="#3a2010",
                 stroke_width=3)
    face.line([(0.435, 1.01), (0.435, 0.93), (0.585, 0.89), (0.735, 0.93), (0.735, 1.01)], "#e6c48a", 2, stroke_dasharray="5 6")
    face.rect(0.56, 0.85, 0.05, 0.06, WARM, stroke="#5a4216", stroke_width=3)
