"""Chapter 5: the management office, and the room behind it."""

from art.kit import *

GREEN = "#6df0a0"
BEIGE = "#b5ae94"
PRINT = "#39423e"
OFFICE_DEPTH = 4.6
ROOM_DEPTH = 3.8


def pictures():
    yield "Chat_BackGround/story01/0501", office()
    yield "Chat_BackGround/story01/0502", back_room()
    yield "SceneObjectSprites/story01/0501", notice_board()
    yield "SceneObjectSprites/story01/0502", open_safe()
    yield "SceneObjectSprites/story01/0503", laid_out_certificate()
    yield "SceneObjectSprites/story01/0504", wet_trail()
    for number, draw in {502: hatch_key, 550: payer_slip, 551: stopped_clock, 552: coin_jar}.items():
        c = Canvas(640, 640)
        draw(c)
        yield f"Focus/story01/{number:04}", c
    yield "ChapterBackGround/story01/05", tile()


def office_view(canvas):
    return Camera(canvas, vanish=(820, 400), eye=1.7, focal=1200)


def office():
    c = Canvas(background=INK)
    view = office_view(c)
    light = view.point(-0.6, 1.5, OFFICE_DEPTH)
    plaster = c.radial("#9aaca2", (0.35, "#66767a"), (1, "#1a2429"), at=light, radius=1400)
    lino = c.radial("#5f6f66", (0.45, "#323d3f"), (1, "#0a1014"), at=view.point(0.2, 0, 4.2), radius=1100)
    left, right, back, floor, _ = view.room(-2.4, 3.2, 2.8, OFFICE_DEPTH, plaster, lino, c.linear("#0c1317", "#34423f"))
    for seed, (wall, start, length) in enumerate(((left, 2, 2.6), (right, 2, 2.6), (back, -2.4, 5.6))):
        wall.rect(start, 0, length, 1.0, "#1a2528", opacity=0.55)
        wall.rect(start, 1.0, length, 0.035, "#11191c")
        wall.rect(start, 0, length, 0.09, INK)
        stains(wall, start, 2.8, length - 0.2, 1.1, 12, seed + 20, strength=0.3)
    tiles(floor, -2.4, 2.2, 5.6, 2.4, 0.4, wear=0.5, seed=6)
    cracks(back, 0.5, 2.8, 0.7, seed=8)

    with c.area("doorway"):
        hidden_doorway(back)
    with c.area("keys"):
        key_board(back, -2.1, 1.62)
    with c.area("clock"), c.group(at=back.point(0.12, 2.25), scale=0.19):
        clock_face(c)
    notice(back, -0.62, 1.66, 0.3, 0.42, seed=3, paper="#b9c2ae", heading="#35597a")
    # The rub marks of the sliding board, and the cable that gives the hidden room away.
    back.lines([[(0.8, y), (1.8, y)] for y in (0.3, 0.36, 1.3, 1.9, 1.94)], PAPER, 3, opacity=0.1)
    back.line([(-0.1, 0.76), (-0.1, 1.12), (0.62, 1.12), (0.62, 2.38), (2.3, 2.38), (2.3, 2.1)], "#a8622a", 4)
    back.rect(0.7, 2.16, 2.3, 0.045, "#11191c")

    desk(view)
    swivel_chair(view, 0.62, 3.55)
    litter(floor, -0.6, 3.0, 2.2, 1.2, 6, seed=15)
    with c.area("cabinet"):
        filing_cabinet(view)
    counter(view)
    ceiling_fan(view, 0.9, 3.6)
    vignette(c, (900, 520), 0.88, 0.68)
    return c


def hidden_doorway(wall):
    c = wall.canvas
    wall.rect(1.88, 0, 0.94, 2.06, "#15110c")
    wall.rect(1.93, 0, 0.84, 2.0, c.linear("#d99a4a", "#5a3c1e", start=(0, 0.5), end=(1, 0)))
    wall.rect(1.93, 0, 0.84, 0.26, "#3a2814")
    for column in range(6):
        for row in range(6):
            wall.rect(2.0 + column * 0.12, 1.05 + row * 0.13, 0.085, 0.1, "#ffe6b4", opacity=0.55 - column * 0.06)
    wall.rect(1.93, 0.42, 0.46, 0.12, "#2c3324")
    wall.lines([[(2.1, 0.2), (2.34, 0.42)], [(2.34, 0.2), (2.1, 0.42)]], "#15110c", 4)


def key_board(wall, u, v):
    """Eleven floors of hooks. The one for 9C is bare."""
    wall.rect(u + 0.02, v - 0.025, 1.26, 0.72, INK, opacity=0.4)
    wall.rect(u, v, 1.26, 0.72, "#4a3a28", stroke="#241b12", stroke_width=4)
    dice = Random(5)
    for floor in range(11):
        for flat in range(4):
            x, y = u + 0.08 + floor * 0.11, v + 0.64 - flat * 0.165
            wall.ellipse(x, y, 0.008, 0.008, "#c3cab4")
            if (floor, flat) != (8, 2):
                metal = dice.choice((BRASS, "#a9b4a2", "#8a7a5a"))
                wall.ellipse(x, y - 0.028, 0.02, 0.02, "none", stroke=metal, stroke_width=3)
                wall.line([(x, y - 0.05), (x, y - 0.115), (x + 0.016, y - 0.115)], metal, 3)


def clock_face(c):
    """About 560 across, around the origin, stopped at 11:47."""
    c.circle(14, 20, 280, INK, opacity=0.4)
    c.circle(0, 0, 280, c.linear("#4a5450", "#151c1e"))
    c.circle(0, 0, 246, c.radial("#e4e6d2", "#a9b4a2"))
    for hour in range(12):
        with c.group(turn=hour * 30):
            c.rect(-7, -228, 14, 52 if hour % 3 == 0 else 30, PRINT)
    for turn, length, weight in (353.5, 130, 22), (282, 200, 14):
        with c.group(turn=turn):
            c.line([(0, 24), (0, -length)], INK, weight)
    c.circle(0, 0, 18, RED)


def desk(view):
    c = view.canvas
    view.shadow(-0.9, 3.9, 1.6, 0.8)
    view.facing(4.4).rect(-1.9, 0.1, 2.1, 0.62, "#10171a")
    for x in -1.95, -0.25:
        drawers = view.box(x, 0, 3.52, 0.48, 0.72, 0.95, "#39474a")
        for row in range(3):
            drawers.rect(x + 0.03, 0.05 + row * 0.22, 0.42, 0.19, "#46565a", stroke="#151c1e", stroke_width=2)
            drawers.rect(x + 0.17, 0.16 + row * 0.22, 0.14, 0.02, "#a9b4a2")
    view.box(-2.0, 0.72, 3.46, 2.28, 0.04, 1.1, "#2c2a22", top=c.linear("#3c4036", "#666650"))

    with c.area("old computer"):
        case = view.box(-1.8, 0.76, 3.92, 0.66, 0.13, 0.5, darker(BEIGE, 0.2))
        case.rect(-1.42, 0.81, 0.22, 0.02, INK)
        face = view.box(-1.76, 0.91, 3.92, 0.58, 0.5, 0.45, BEIGE)
        face.rect(-1.715, 0.98, 0.49, 0.385, c.radial("#2f9a5e", "#0c2c1c"), stroke="#39382e", stroke_width=4)
        face.lines([[(-1.67, 1.3 - row * 0.05), (-1.67 + length, 1.3 - row * 0.05)]
                    for row, length in enumerate((0.34, 0.2, 0.27, 0.04))], "#c9ffdc", 4)
    with c.area("keyboard"):
        view.box(-1.72, 0.76, 3.5, 0.64, 0.035, 0.3, darker(BEIGE, 0.25), top=lighter(BEIGE, 0.25))
        keys = view.level(0.8)
        keys.lines([[(-1.69, 3.55 + row * 0.07), (-1.11, 3.55 + row * 0.07)] for row in range(4)], "#5f5a48", 2.5,
                   stroke_dasharray="9 4", stroke_linecap="butt")
        view.level(0.76).rect(-1.08, 3.56, 0.09, 0.16, "#efe0a0")
    with c.area("new computer"):
        view.box(-0.56, 0.76, 3.95, 0.3, 0.02, 0.2, "#24282c")
        view.box(-0.44, 0.78, 4.02, 0.06, 0.16, 0.04, "#15191c")
        face = view.box(-0.77, 0.92, 3.98, 0.72, 0.46, 0.04, "#15191c")
        face.rect(-0.745, 0.95, 0.67, 0.405, c.linear("#2a4a66", "#101c28", end=(0.7, 1)))
        face.ellipse(-0.41, 1.15, 0.05, 0.05, "none", stroke=AMBER, stroke_width=3)
        face.line([(-0.41, 1.16), (-0.41, 1.22)], AMBER, 3)
        face.rect(-0.1, 1.1, 0.12, 0.12, "#e0cf88")
        view.box(-0.68, 0.76, 3.56, 0.52, 0.02, 0.2, "#15191c", top="#2c3438")
    for index, color in enumerate(("#c3cab4", "#a8322a", "#c3cab4")):
        view.cylinder(0.13, 0.76 + index * 0.05, 3.9, 0.05, 0.1, color, top="#3a2a14", top_radius=0.07)


def swivel_chair(view, x, z):
    front = view.facing(z)
    view.shadow(x, z, 0.45, 0.3)
    front.lines([[(x, 0.42), (x, 0.1)], [(x - 0.28, 0.03), (x, 0.1), (x + 0.28, 0.03)], [(x, 0.1), (x + 0.06, -0.04)],
                 [(x + 0.16, 0.45), (x + 0.24, 0.5), (x + 0.24, 0.75)]], "#0c1215", 12)
    view.cylinder(x, 0.42, z, 0.25, 0.07, "#2c3a3c", top="#4a5a54")
    front.blob([(x + 0.06, 0.64), (x + 0.34, 0.6), (x + 0.38, 1.04), (x + 0.1, 1.04)], "#22302f")
    view.level(0.49).rect(x - 0.14, z - 0.08, 0.2, 0.07, "#8a7a5a")


def filing_cabinet(view):
    side = view.side(-1.86)
    view.box(-2.4, 0, 2.7, 0.54, 1.4, 0.55, "#1c2629", side="#4a5a5c", top="#5a6a68")
    for row in range(4):
        side.rect(2.73, 0.06 + row * 0.33, 0.49, 0.3, "none", stroke=INK, stroke_width=3)
        side.rect(2.9, 0.24 + row * 0.33, 0.16, 0.06, "#b9c2ae")
    for index, color in enumerate(("#7c3a2e", "#35597a", "#9aa08a")):
        view.box(-2.3, 1.4 + index * 0.06, 2.85, 0.4 - index * 0.03, 0.055, 0.34, darker(color, 0.3), side=color)


def counter(view):
    """The hatch on the lobby, with what the caretaker kept to hand."""
    c, wall = view.canvas, view.side(3.2)
    wall.rect(2.6, 1.05, 1.55, 1.15, c.linear("#1d4040", "#3b6a60"), stroke=INK, stroke_width=10)
    wall.lines([[(2.6 + bar * 0.11, 1.05), (2.6 + bar * 0.11, 2.2)] for bar in range(15)], "#0c1215", 5)
    view.shadow(2.4, 3.0, 0.9, 1.0)
    view.box(2.25, 0, 2.0, 0.95, 0.96, 1.45, "#1f1c16", side=c.linear("#3a3324", "#14120e"))
    view.side(2.25).lines([[(2.0 + panel * 0.24, 0), (2.0 + panel * 0.24, 0.96)] for panel in range(7)], INK, 2, opacity=0.6)
    view.box(2.18, 0.96, 2.0, 1.02, 0.05, 1.5, "#2e281d", top="#6a6248")
    with c.area("flask"):
        flask(view, 2.42, 1.01, 3.25)


def flask(view, x, y, z):
    view.cylinder(x, y, z, 0.06, 0.28, "#c9452f")
    view.cylinder(x, y + 0.28, z, 0.05, 0.08, "#c3cab4")
    view.cylinder(x - 0.1, y, z - 0.14, 0.04, 0.07, "#c3cab4", top="#3a2a14")


def ceiling_fan(view, x, z):
    view.line([(x, 2.8, z), (x, 2.56, z)], INK, 8)
    for dx, dz in (0.75, 0.1), (-0.5, 0.55), (-0.35, -0.5):
        view.level(2.56).polygon([(x, z - 0.06), (x + dx, z + dz - 0.14), (x + dx, z + dz + 0.14), (x, z + 0.06)], "#10181b")
    view.canvas.ellipse(*view.point(x, 2.55, z), 38, 16, "#1c2629")


def notice_board():
    """A plywood panel on a rail, as tall as the door behind it."""
    c = Canvas()
    face = office_view(c).facing(OFFICE_DEPTH - 0.04)
    face.rect(1.8, 0.02, 1.07, 2.12, c.linear("#56605c", "#222b2c"), stroke="#11191c", stroke_width=3)
    face.rect(1.86, 0.92, 0.95, 1.1, c.linear("#8a7048", "#5a4830"), stroke="#2b2014", stroke_width=7)
    sheets = (1.9, 1.58, 0.26, 0.37), (2.2, 1.68, 0.3, 0.26), (2.54, 1.56, 0.23, 0.36), (1.93, 1.04, 0.24, 0.42), \
        (2.23, 1.24, 0.25, 0.35), (2.52, 1.0, 0.24, 0.4)
    for seed, (u, v, width, height) in enumerate(sheets):
        notice(face, u, v, width, height, seed, ("#d2d4c0", "#b9c2ae", "#d9c98a")[seed % 3], (RED, "#35597a")[seed % 2], 4)
    face.ellipse(2.83, 1.0, 0.03, 0.13, INK, opacity=0.4)
    for u in 1.95, 2.72:
        face.ellipse(u, 2.15, 0.035, 0.035, "#8d9a94", stroke=INK)
    face.rect(1.84, 0, 0.99, 0.018, AMBER)
    return c.cropped(2)


def wet_trail():
    """Bare footprints from the desk to the notice board."""
    c = Canvas()
    floor = office_view(c).level(0)
    for step in range(8):
        x, z = 0.95 + step * 0.16, 3.3 + step * 0.13 + step % 2 * 0.17
        floor.ellipse(x, z, 0.075, 0.05, COLD, opacity=0.45)
        floor.ellipse(x + 0.085, z + 0.05, 0.022, 0.03, COLD, opacity=0.45)
    puddle(floor, 2.15, 4.42, 0.36, 0.14, seed=4, color=COLD)
    return c.cropped()


def room_view(canvas):
    return Camera(canvas, vanish=(1150, 400), eye=1.55, focal=1200)


def back_room():
    c = Canvas(background=INK)
    view = room_view(c)
    lamp = view.point(-0.72, 0.95, 3.3)
    plaster = c.radial("#c9a56a", (0.3, "#6f6a58"), (1, "#161e22"), at=lamp, radius=1250)
    concrete = c.radial("#7a6a4a", (0.4, "#383830"), (1, "#0a1014"), at=view.point(-0.6, 0, 3.2), radius=1000)
    left, right, back, floor, _ = view.room(-2.3, 1.4, 2.55, ROOM_DEPTH, plaster, concrete, c.linear("#0c1114", "#33322a"))
    for seed, (wall, start, length) in enumerate(((left, 1.6, 2.2), (right, 1.6, 2.2), (back, -2.3, 3.7))):
        wall.lines([[(start, row * 0.21), (start + length, row * 0.21)] for row in range(13)]
                   + [[(u, row * 0.21), (u, row * 0.21 + 0.21)] for row in range(12) for block in range(int(length / 0.42))
                      for u in [start + 0.1 + block * 0.42 + row % 2 * 0.21]], INK, 1.5, opacity=0.16)
        stains(wall, start, 2.55, length - 0.2, 0.8, 9, seed + 30, strength=0.3)
    cracks(floor, 0.2, 3.7, 1.1, seed=3)

    with c.area("receipts"):
        receipts(back, -2.1, 1.1)
    pipe(view, [(-2.2, 2.38, 1.8), (-2.2, 2.38, 3.72), (1.28, 2.38, 3.72), (1.28, 0, 3.72)], 0.04, "#3a3c34", WARM)
    with c.area("rags"):
        # He has lagged the pipe with towels, to keep it from knocking.
        for index, color in enumerate(("#a9b4a2", "#7c3a2e", "#c9c39a", "#35597a")):
            view.facing(3.66).rect(1.2, 1.2 + index * 0.2, 0.16, 0.21, darker(color, 0.25), stroke=INK, stroke_width=2)
            view.facing(3.66).line([(1.19, 1.27 + index * 0.2), (1.37, 1.33 + index * 0.2)], "#c9c39a", 2)
    back.line([(0.36, 1.8), (0.36, 2.25), (1.4, 2.25)], "#a8622a", 4)
    with c.area("terminal"):
        terminal(view, 0.1, 1.16)
    with c.area("safe"):
        safe(view)
    with c.area("jar"), c.group(at=view.point(0.58, 0.93, 3.42), scale=0.17):
        jar(c)
    with c.area("doorway"):
        right.rect(2.42, 0, 0.78, 2.02, INK)
        right.rect(2.47, 0, 0.68, 1.96, c.linear("#16302a", "#3f7a5c", "#1a2a26"))
        right.rect(2.47, 0, 0.68, 0.95, "#0c1a18", opacity=0.55)
        right.rect(2.62, 0.98, 0.34, 0.3, "#8cf0b4", stroke="#24382e", stroke_width=8)
        right.rect(2.47, 0.86, 0.68, 0.05, "#4c6a54")
        right.rect(3.06, 0, 0.09, 1.96, "#56605c")
    beam(c, [floor.point(1.4, 2.47), floor.point(1.4, 3.15)], [floor.point(0.1, 2.3), floor.point(0.1, 3.1)], GREEN, 0.2)

    shirt(left)
    with c.area("bed"):
        camp_bed(view)
    crate(view)
    view.level(0).ellipse(-0.85, 2.78, 0.06, 0.12, "#35597a")
    view.level(0).ellipse(-0.68, 2.72, 0.06, 0.12, "#35597a")
    vignette(c, (1000, 520), 0.88, 0.66)
    return c


def receipts(wall, u, v):
    """Twenty columns of twelve, the oldest gone brown."""
    dice = Random(2)
    for year in range(20):
        for month in range(12):
            x, y = u + year * 0.1 + dice.uniform(0, 0.008), v + month * 0.093 + dice.uniform(0, 0.008)
            wall.rect(x, y, 0.078, 0.076, mix("#8a6c3c", "#e8e2c6", year / 19 + dice.uniform(-0.1, 0.1)))
    wall.lines([[(u + year * 0.1 + 0.02, y), (u + year * 0.1 + 0.064, y)] for year in range(20) for month in range(12)
                for y in [v + month * 0.093 + 0.04]], PRINT, 2, opacity=0.45)


def terminal(view, x, y):
    face = view.box(x, y, 3.68, 0.52, 0.64, 0.12, "#8d9a90")
    face.rect(x + 0.045, y + 0.33, 0.43, 0.26, view.canvas.radial("#2f9a5e", "#0c2c1c"), stroke=INK, stroke_width=3)
    digits(face, "44", x + 0.17, y + 0.39, 0.14, "#c9ffdc", 4)
    face.rect(x + 0.05, y + 0.08, 0.08, 0.17, "#4a5450")
    face.line([(x + 0.09, y + 0.14), (x + 0.09, y + 0.22)], INK, 4)
    face.rect(x + 0.17, y + 0.09, 0.11, 0.14, PAPER)
    face.rect(x + 0.32, y + 0.15, 0.15, 0.09, "#39423e")


def safe(view):
    view.shadow(0.65, 3.4, 0.6, 0.4)
    face = view.box(0.3, 0, 3.3, 0.68, 0.8, 0.5, "#35503f", front=view.canvas.linear("#4a6a54", "#1c2c24", end=(1, 1)))
    face.rect(0.35, 0.06, 0.58, 0.69, "none", stroke=INK, stroke_width=4)
    face.rect(0.38, 0.09, 0.52, 0.63, "none", stroke=BRASS, stroke_width=1.5, opacity=0.7)
    face.ellipse(0.61, 0.5, 0.13, 0.13, "#151c1e", stroke="#b5c8bd", stroke_width=5)
    face.ellipse(0.61, 0.5, 0.095, 0.095, "none", stroke=PAPER, stroke_width=5, stroke_dasharray="2 7")
    face.ellipse(0.61, 0.5, 0.04, 0.04, BRASS)
    face.line([(0.84, 0.54), (0.84, 0.37)], BRASS, 10)


def open_safe():
    c = Canvas()
    view = room_view(c)
    face = view.facing(3.3)
    face.rect(0.35, 0.06, 0.58, 0.69, c.linear("#05090b", "#18221e"))
    face.rect(0.35, 0.38, 0.58, 0.025, "#4a5450")
    view.polygon([(0.35, 0.06, 3.3), (0.35, 0.75, 3.3), (0.02, 0.75, 2.92), (0.02, 0.06, 2.92)], c.linear("#6a7a68", "#2c3a30"),
                 stroke=INK, stroke_width=4)
    for y in 0.2, 0.4, 0.6:
        view.line([(0.02, y, 2.92), (-0.02, y, 2.88)], "#b5c8bd", 9)
    return c.cropped()


def shirt(wall):
    wall.line([(3.05, 1.95), (3.05, 1.85)], INK, 3)
    wall.polygon([(3.05, 1.87), (3.27, 1.78), (3.36, 1.3), (3.26, 1.28), (3.23, 1.5), (3.23, 1.08), (2.87, 1.08), (2.87, 1.5),
                  (2.84, 1.28), (2.75, 1.3), (2.83, 1.78)], "#2c4a66", stroke="#16242e", stroke_width=2)
    wall.line([(3.05, 1.82), (3.05, 1.08)], "#16242e", 3)


def camp_bed(view):
    c = view.canvas
    view.shadow(-1.7, 3.0, 0.9, 1.1)
    for z in 3.6, 2.85, 2.1:
        view.facing(z).lines([[(-2.1, 0), (-1.25, 0.4)], [(-1.25, 0), (-2.1, 0.4)]], "#151a1a", 8)
    view.box(-2.15, 0.38, 2.0, 0.95, 0.06, 1.72, "#2c3324", side="#4a5236", top="#626a44")
    pillow = view.facing(3.4)
    pillow.blob([(-2.05, 0.4), (-1.95, 0.52), (-2.02, 0.7), (-1.65, 0.64), (-1.28, 0.7), (-1.35, 0.52), (-1.25, 0.4),
                 (-1.65, 0.44)], c.linear("#e8dcb4", "#8a8060", start=(1, 0), end=(0.4, 1)))
    pillow.lines([[(u, 0.46), (u + 0.02, 0.63)] for u in (-1.88, -1.83, -1.47, -1.42)], "#35597a", 3, opacity=0.5)
    wool = c.linear("#2c2426", "#7c4434", end=(1, 0))
    view.side(-1.19).polygon([(2.0, 0.47), (3.05, 0.47), (3.0, 0.2), (2.6, 0.26), (2.3, 0.16), (2.0, 0.22)], "#552e26")
    view.level(0.47).polygon([(-2.15, 2.0), (-1.19, 2.0), (-1.19, 3.05), (-1.6, 2.92), (-2.15, 3.12)], wool)
    view.level(0.47).lines([[(-2.15, z), (-1.19, z)] for z in (2.3, 2.55, 2.8)] + [[(x, 2.0), (x, 2.92)] for x in (-1.8, -1.45)],
                           "#c9a56a", 3, opacity=0.3)


def crate(view):
    view.shadow(-0.55, 3.2, 0.6, 0.4)
    face = view.box(-0.95, 0, 3.0, 0.8, 0.52, 0.55, "#5a4428", top="#b58e52")
    face.lines([[(-0.95, y), (-0.15, y)] for y in (0.13, 0.26, 0.39)], "#241b12", 4)
    for u in -0.95, -0.22:
        face.rect(u, 0, 0.07, 0.52, "#6f5632")
    with view.canvas.area("lamp"):
        view.cylinder(-0.76, 0.52, 3.35, 0.09, 0.03, "#39423e")
        view.line([(-0.76, 0.55, 3.35), (-0.76, 0.82, 3.35)], "#241b12", 7)
        view.cylinder(-0.76, 0.78, 3.35, 0.18, 0.22, "#ffd08a", top="#fff6dc", top_radius=0.1)


def laid_out_certificate():
    c = Canvas()
    top = room_view(c).level(0.53)
    top.polygon([(-0.66, 3.02), (-0.24, 3.0), (-0.26, 3.5), (-0.6, 3.52)], PAPER, stroke="#5a4630", stroke_width=3)
    top.lines([[(-0.56, z), (-0.32, z)] for z in (3.2, 3.3, 3.4)], "#7d8780", 2)
    top.ellipse(-0.33, 3.1, 0.04, 0.05, "none", stroke=RED, stroke_width=2)
    top.line([(-0.62, 3.14), (-0.44, 3.05)], "#22406a", 6)
    return c.cropped(28)


def hatch_key(c):
    glow(c, (320, 320), 300, color=AMBER, strength=0.2)
    with c.group(at=(320, 300), turn=35):
        c.stroke("M-190 0Q-230 90-130 150", "#d9dccb", 6)
        c.rect(-150, 110, 190, 116, "#d9c98a", radius=12, stroke="#8a7a50", stroke_width=4)
        c.circle(-128, 150, 9, INK)
        digits(c, "9", -62, 204, 72, "#22306a", 8)
        steel = c.linear("#d2dcd2", (0.5, "#8d9a94"), "#39423e")
        c.circle(-170, -30, 64, "none", stroke=steel, stroke_width=30)
        c.rect(-108, -48, 340, 36, steel, radius=10)
        c.path("M140-14H216V58H192V32H168V58H140Z", "#77857f")
        c.blob([(-40, -48), (40, -50), (20, -14), (-60, -20)], "#8a4a20", opacity=0.6)


def payer_slip(c):
    with c.group(at=(320, 320), turn=5):
        teeth = [(160 - tooth * 20, 280 + tooth % 2 * 14) for tooth in range(17)]
        c.polygon([(-160, -296), (160, -296), *teeth], c.linear(PAPER, "#c3cab4"))
        digits(c, "44", -44, -200, 70, PRINT, 7)
        c.line([(-130, -172), (130, -172)], PRINT, 3, stroke_dasharray="10 10")
        for row, month in enumerate(("10/04", "11/04", "12/04", "01/05", ".....", "08/24", "09/24")):
            digits(c, month, -130, -120 + row * 44, 24, PRINT, 2.6)
            if month[0] != ".":
                scribble(c, 10, -128 + row * 44, 100, Random(1), PRINT, 12)
        digits(c, "240", -60, 250, 60, RED, 7)
        c.ellipse(0, 220, 104, 52, "none", stroke=RED, stroke_width=3, opacity=0.6)


def stopped_clock(c):
    with c.group(at=(316, 312)):
        clock_face(c)
        with c.clip("M0-246a246 246 0 1 0 .1 0Z"):
            c.path("M-250 70Q-120 50 0 72T250 66V260H-250Z", "#2f6a68", opacity=0.55)
            c.stroke("M-250 70Q-120 50 0 72T250 66", COLD, 5)
        for x, y, dice in scatter(4, 7, -120, 100, 240, 100):
            c.circle(x, y, dice.uniform(4, 10), "none", stroke=COLD, stroke_width=2)


def jar(c):
    """About 360 by 520, around the origin."""
    outline = "M-130-200H130Q180-170 180-110V220Q180 260 140 260H-140Q-180 260-180 220V-110Q-180-170-130-200Z"
    c.path(outline, COLD, opacity=0.2)
    with c.clip(outline):
        for x, y, dice in sorted(scatter(6, 70, -160, 50, 320, 210), key=lambda coin: coin[1]):
            c.ellipse(x, y, 38, dice.uniform(12, 28), dice.choice((BRASS, "#a9b4a2", "#a8682a")),
                      stroke="#2b1e0c", stroke_width=3)
    c.stroke(outline, COLD, 6, opacity=0.6)
    c.rect(-140, -256, 280, 60, "#a8322a", radius=12)
    c.rect(-96, -120, 192, 130, "#e2d8b0", radius=6)
    with c.group(turn=-5):
        digits(c, "9C", -50, -18, 80, "#22306a", 9)


def coin_jar(c):
    glow(c, (320, 360), 300, color=AMBER, strength=0.3)
    with c.group(at=(320, 320), scale=1.08):
        jar(c)


def tile():
    c = office()
    wash(c, INK, 0.35)
    glow(c, (1420, 560), 420, color=AMBER, strength=0.35)
    glow(c, (380, 570), 420, color=GREEN, strength=0.35)
    with c.group(at=(590, 100), scale=1.12):
        bust(c, "ming", "sad")
    vignette(c, strength=0.6)
    return c
