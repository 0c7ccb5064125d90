"""The cast from the waist up, in a space 640 by 900: flat shapes, one hard shadow on the left, one rim light on the right.

To put somebody in a scene, draw them in a group: `with c.group(at=(900, 200), scale=0.9): bust(c, "ming", "sad")`.
"""

from dataclasses import replace

from .busts import Look, draw_bust, draw_cloth, draw_ears, draw_head, draw_neck
from .faces import LINE
from .palette import BRASS, COLD, INK, PAPER, RED

HAIR = "#10171f"
SHEEN = "#3c5560"


def bust(c, who, emotion="normal"):
    """`who` is lin, ming, yui, yui_alive, yu, bo, ho, child, boy, groom or bride; `emotion` is a key of faces.EMOTIONS."""
    draw_bust(c, CAST[who], emotion)


def head(c, who, emotion="normal"):
    """The head alone; its middle is at (326, 260), and it is about 300 tall."""
    draw_head(c, CAST[who], emotion)


def _rim(c, data):
    c.stroke(data, COLD, 5, opacity=0.8)


def _mole(c):
    c.circle(384, 294, 2.8, "#4a2c24")


def _lin_behind(c):
    c.path("M208 250Q196 108 326 100Q448 104 440 252L448 384Q400 408 372 392L262 394Q226 404 198 380Z", "#0b1016")
    _rim(c, "M352 102Q448 118 441 252L448 384")


def _lin_body(c, look):
    draw_cloth(c, "M52 900L84 580Q96 506 178 480L270 440 378 440 470 482Q548 508 560 584L592 900Z", BRASS)
    draw_neck(c, look, 38)
    c.path("M272 452Q324 502 376 452L392 900 262 900Z", "#16262c")
    c.path("M278 422L206 474 246 548 226 574 286 760 292 540ZM372 422L442 474 404 548 424 574 366 760 356 540Z", "#b3872f",
           stroke="#2b1e0c", stroke_width=4, stroke_linejoin="round")
    c.stroke("M160 640L150 900M484 640L496 900M286 760L280 900M366 760L372 900", "#2b1e0c", 5)
    c.stroke("M298 476L320 660 350 476", "#a8322a", 7)
    c.rect(292, 656, 58, 78, "#d9dccb", radius=5)
    c.path("M302 668h22v26h-22zM302 704h38v5h-38zM302 716h28v5h-28z", "#40585a")
    _rim(c, "M470 482Q548 508 560 584L592 900")


def _lin_over(c, emotion):
    _mole(c)
    c.path("M222 340Q196 116 326 108Q446 112 428 340Q418 260 402 200Q374 190 354 160Q320 204 250 216Q236 270 222 340Z", HAIR)
    c.stroke("M262 160Q300 124 346 128M372 140Q402 160 412 200", SHEEN, 6)
    if emotion == "phone":
        c.path("M414 420L478 404 572 690Q548 770 470 730Z", "#a67b2a", stroke="#2b1e0c", stroke_width=4)
        with c.group(at=(424, 310), turn=12):
            c.rect(-24, -72, 46, 140, "#1b2a30", radius=10, stroke=COLD, stroke_width=2)
        c.path("M420 424Q398 380 408 336Q412 322 422 334L430 356 440 300Q452 284 462 304Q480 360 470 410Z", "#d2ab8e")
        c.stroke("M444 318L420 310M446 340L432 336", "#d2ab8e", 15)


def _ming_behind(c):
    c.path("M228 280L208 210 220 200 204 160 238 152 240 112 282 112 306 78 334 100 378 84 386 112 432 120 424 152 450 184 "
           "434 204 440 230 424 282Z", "#0b1016")
    _rim(c, "M378 84L386 112 432 120 424 152 450 184 434 204 440 230")
    draw_ears(c, 94, "#c9a07c")


def _ming_body(c, look):
    draw_cloth(c, "M18 900L50 570Q62 496 152 472L266 432 386 432 500 472Q586 496 596 572L626 900Z", "#46749c")
    draw_neck(c, look, 47)
    c.path("M266 450Q326 512 386 450L410 900 244 900Z", c.linear("#6d7570", "#b4b9aa", end=(1, 0)))
    c.stroke("M270 456Q326 514 382 456", "#59625e", 8)
    c.path("M276 408L214 450 226 528 262 500 266 900 246 900 250 520ZM376 408L440 450 428 528 392 500 388 900 408 900 404 520Z",
           "#142434")
    c.path("M276 408L206 456 222 532 272 486ZM376 408L448 456 432 532 382 486Z", "#4f7fa6", stroke="#142434", stroke_width=4)
    c.stroke("M130 640L118 900M518 640L530 900M152 476Q140 560 130 640M500 476Q512 560 518 640", "#142434", 5)
    c.path("M424 584L500 580 502 668 428 674ZM424 584L462 608 500 580", "#3a648a", stroke="#142434", stroke_width=4)
    c.stroke("M288 478L322 590 364 478", "#2b2018", 4)
    for turn, color in (38, "#7f9590"), (-36, "#8a6a2a"), (14, BRASS), (-12, "#c3cfc6"):
        with c.group(at=(322, 626), turn=turn):
            c.circle(0, 14, 12, color)
            c.path("M-4 20h8v28h7v7h-7v5h9v8h-17z", color)
    c.circle(322, 610, 22, "none", stroke="#c3cfc6", stroke_width=4)
    _rim(c, "M500 472Q586 496 596 572L626 900")


def _ming_over(c, emotion):
    c.path("M244 312Q262 350 290 334Q326 320 362 334Q392 350 408 312L396 352 354 398 298 398 256 352Z", "#20303a", opacity=0.17)
    c.lines([[(x, y), (x + 1, y + 5)] for x, y in ((304, 380), (316, 386), (329, 381), (341, 386), (353, 378), (366, 366))],
            "#4a3a34", 2)
    c.path("M232 270L224 170 290 118 380 122 428 176 420 270 404 204 384 186 380 214 350 176 330 218 314 178 278 216 276 188 "
           "250 212Z", HAIR)
    c.stroke("M262 156L292 132M318 142L340 122M368 140L398 152", SHEEN, 6)


def _yui_behind(c):
    c.path("M212 250Q204 108 326 102Q446 108 440 250L470 560 456 720 200 720 182 560Z", "#080d12")
    _rim(c, "M352 104Q444 120 441 250L462 478")


def _yui_body(c, look):
    draw_cloth(c, "M104 900L128 596Q138 524 206 498L284 452 368 452 446 498Q512 524 522 596L546 900Z", "#76968a")
    draw_neck(c, look, 31)
    c.path("M282 452L326 506 370 452 398 640 392 900 260 900 254 640Z", c.linear("#8fa6a4", "#e4ece2", end=(1, 0)))
    c.path("M290 438L252 476Q270 536 326 506ZM362 438L400 476Q382 536 326 506Z", PAPER, stroke="#5d7878", stroke_width=3)
    c.path("M326 506L302 584 320 576 326 530 334 580 352 586Z", "#2a4a6a")
    c.stroke("M254 520L252 900M398 520L400 900", "#2c4440", 9)
    c.stroke("M190 660L184 900M462 660L468 900", "#1c302e", 4)
    for y in 660, 740, 820:
        c.circle(414, y, 6, "#d9dccb")
    with c.clip("M104 900L128 596 522 596 546 900Z"):
        c.rect(100, 620, 450, 280, c.linear((0, "#0b2028", 0), (1, "#0b2028", 0.75)))
    _rim(c, "M470 510Q514 536 522 596L546 900")


def _yui_hair(c, emotion):
    c.path("M326 106Q204 110 214 290L196 520 206 690 218 600 232 740 246 560 252 640 258 420Q238 330 250 246Q290 214 322 156"
           "Q360 216 402 244Q414 330 396 420L402 620 412 550 426 716 438 590 450 660 454 500 438 290Q448 110 326 106Z", HAIR)
    c.stroke("M318 166Q300 230 312 286M334 176Q352 210 348 236M252 260Q256 330 276 362", HAIR, 3)
    if emotion == "hide":
        c.path("M240 200L326 130 410 200 404 250 384 236 352 240 346 290 372 300 404 284 398 470 380 410 366 560 346 440 "
               "330 610 310 450 292 570 276 430 252 500Z", HAIR)
        c.stroke("M300 190Q284 300 296 430M330 190L326 420M372 320L368 420", SHEEN, 3, opacity=0.6)
    c.stroke("M250 178Q272 136 310 128M346 128Q384 138 404 176M228 380L218 520M428 390L436 520", SHEEN, 5)
    c.stroke("M376 198L412 216", RED, 11)


def _yui_over(c, emotion):
    _yui_hair(c, emotion)
    for x, y in (232, 760), (426, 738), (206, 712), (450, 684):
        c.path(f"M{x} {y - 10}Q{x - 8} {y + 8} {x} {y + 9}Q{x + 8} {y + 8} {x} {y - 10}Z", COLD, opacity=0.8)


def _yu_behind(c):
    c.path("M246 180L216 190 222 206 200 222 216 234 204 262 240 276ZM406 180L438 188 432 206 454 220 438 234 450 262 412 276Z",
           "#c3cac0")
    draw_ears(c, 95, "#cfa886")


def _yu_body(c, look):
    draw_cloth(c, "M84 900L102 570Q112 480 196 446L280 414 372 414 456 446Q540 480 548 570L568 900Z", "#cfcdb6")
    draw_neck(c, look, 34)
    c.path("M282 430L326 468 370 430 380 640 272 640Z", "#c3c2ac")
    draw_cloth(c, "M266 422L190 452Q204 560 168 640L160 900 492 900 484 640Q448 560 462 452L386 422 326 610Z", "#8a5c38")
    c.path("M288 404L258 440 290 490 326 462ZM364 404L394 440 362 490 326 462Z", PAPER, stroke="#6f7466", stroke_width=3)
    c.stroke("M262 432L270 640M390 432L382 640", "#1c1410", 9)
    c.rect(272, 580, 108, 40, "#2c3638", radius=4)
    c.rect(262, 612, 128, 196, "#12181b", radius=10, stroke="#9aa8a2", stroke_width=4)
    c.rect(390, 680, 14, 36, "#9aa8a2", radius=3)
    for y in 668, 752:
        c.circle(326, y, 34, "#05090c", stroke="#b5c2ba", stroke_width=6)
        c.circle(326, y, 20, c.radial("#4c7f8a", "#0b1a24"))
        c.circle(334, y - 8, 5, COLD)
    _rim(c, "M462 449Q540 482 548 570L568 900")


def _yu_over(c, emotion):
    c.stroke("M284 186Q326 176 368 186M292 202Q326 194 360 202M298 314Q284 332 288 356M354 314Q368 332 364 356"
             "M268 304Q282 310 296 304M356 304Q370 310 384 304", "#94705c", 2.5)
    # The goatee is edged, so that it still shows over his white collar, and in a figure across the room.
    c.path("M308 376Q326 384 344 376L339 426 326 456 313 424Z", "#d9dccb", stroke="#8e9286", stroke_width=4)
    c.circle(378, 164, 5, "#b08a6a")
    c.circle(392, 182, 3, "#b08a6a")
    for x in 283, 369:
        c.circle(x, 270, 34, COLD, fill_opacity=0.1, stroke="#5a4420", stroke_width=4.5)
        c.stroke(f"M{x + 14} 246Q{x + 24} 252 {x + 27} 262", "#fff", 3, opacity=0.6)
    c.stroke("M317 266Q326 258 335 266M249 266L234 260M403 266L418 260", "#5a4420", 4.5)
    _rim(c, "M352 124Q404 136 413 196")


def _bo_behind(c):
    c.path("M222 190L430 190 432 270 220 270Z", "#4a5256")
    draw_ears(c, 106, "#b98a68")


def _bo_body(c, look):
    draw_cloth(c, "M4 900L22 560Q30 484 124 460L256 420 396 420 526 460Q612 484 620 560L636 900Z", "#34497a")
    draw_neck(c, look, 62)
    c.path("M258 424L326 462 394 424 390 520 340 640 312 640 262 520Z", "#c9d2cc")
    c.path("M312 462L340 462 346 486 336 494 348 620 326 650 304 620 316 494 306 486Z", "#6e1f1c")
    c.path("M262 408L246 444 292 492 326 460ZM390 408L406 444 360 492 326 460Z", PAPER, stroke="#5d6e70", stroke_width=3)
    c.path("M250 420L196 470 228 520 210 546 326 690 442 546 424 520 456 470 402 420 326 640Z", "#263862",
           stroke="#0b1224", stroke_width=4, stroke_linejoin="round")
    c.stroke("M112 640L102 900M536 640L546 900M326 690L326 900", "#0b1224", 5)
    c.stroke("M118 470L206 442M446 442L532 470", BRASS, 12)
    for y in 730, 810:
        c.circle(280, y, 10, "#8a6a2a")
        c.circle(372, y, 10, BRASS)
    c.stroke("M500 476Q530 590 470 612", "#d9dccb", 4)
    c.path("M440 604h40v14a16 16 0 1 1-28 4h-12z", "#c3cfc6")
    _rim(c, "M540 464Q612 488 620 560L636 900")


def _bo_over(c, emotion):
    c.path("M326 320Q290 312 272 348Q300 346 326 335Q352 346 380 348Q362 312 326 320Z", "#565e60")
    c.stroke("M296 384Q326 394 356 384M262 298Q280 306 298 298M354 298Q372 306 390 298", "#865e48", 2.5)
    draw_cloth(c, "M226 172L186 116Q326 44 466 116L426 172Z", "#34497a")
    c.path("M224 156Q326 134 428 156L428 192 224 192Z", "#0e1528")
    c.path("M222 186Q326 164 430 186L442 206Q326 232 210 206Z", INK)
    c.stroke("M230 184Q326 164 422 184", BRASS, 5)
    c.stroke("M350 200Q390 198 420 202", SHEEN, 4)
    c.path("M326 102L338 116 366 106 350 128 326 138 302 128 286 106 314 116Z", BRASS)
    _rim(c, "M360 82Q420 90 466 116L430 168")


def _ho_behind(c):
    draw_ears(c, 94, "#c9a07c")


def _ho_over(c, emotion):
    c.stroke("M280 196Q326 186 372 196M288 212Q326 204 364 212M300 314Q282 334 286 362M352 314Q370 334 366 362"
             "M264 300Q280 310 298 302M354 302Q372 310 388 300M306 380Q326 386 346 380", "#8a6450", 2.5)
    c.path("M232 270L222 180Q250 112 326 112Q402 112 430 180L420 270 404 206 388 164Q326 150 264 166L248 206Z", "#b5bcb4")
    c.stroke("M256 156Q290 126 330 128M356 132Q390 144 406 178", "#e4e6da", 5)


def _child_behind(c):
    c.path("M206 260Q196 116 326 110Q456 116 446 260L448 366Q326 396 204 366Z", "#0b1016")


def _child_body(c, look):
    draw_cloth(c, "M150 900L180 520Q190 446 270 420L382 420Q462 446 472 520L502 900Z", "#f0c23a")
    draw_neck(c, look, 28)
    c.path("M232 400Q220 470 326 486Q432 470 420 400Q380 440 326 446Q272 440 232 400Z", "#d9a825", stroke="#6b4e10",
           stroke_width=4)
    c.path("M296 484L356 484 350 540 302 540Z", "#cfa330")
    c.stroke("M326 486L326 900M228 600L216 900M424 600L436 900", "#6b4e10", 4)
    for y in 540, 620, 700:
        c.circle(346, y, 9, RED)


def _child_over(c, emotion):
    _mole(c)
    c.path("M220 340Q196 120 326 116Q456 120 432 340L408 216Q326 204 244 216Z", HAIR)
    c.stroke("M262 166Q300 134 346 138", SHEEN, 6)


def _boy_body(c, look):
    draw_cloth(c, "M136 900L158 540Q170 462 266 432L386 432Q482 462 494 540L516 900Z", "#d9dccb")
    draw_neck(c, look, 29)
    c.stroke("M280 440Q326 520 372 440", "#35597a", 14)
    c.stroke("M172 580Q326 606 480 580M166 650Q326 676 486 650", "#35597a", 18, opacity=0.7)
    c.stroke("M222 600L212 900M430 600L440 900", "#4a5450", 4)


def _boy_over(c, emotion):
    c.path("M230 262L210 196 226 190 218 140 256 144 270 104 304 122 336 92 358 120 404 108 406 144 440 156 428 190 442 204 "
           "422 262 408 206 376 216 356 192 322 214 296 194 268 216 246 204Z", HAIR)
    c.stroke("M266 166L290 146 316 152", SHEEN, 6)


def _groom_over(c, emotion):
    c.path("M232 276Q206 120 326 112Q446 118 420 276L406 206Q330 200 282 166Q262 196 246 212Z", HAIR)
    c.stroke("M284 160L296 120M316 146Q370 150 402 184", SHEEN, 5)


def _groom_body(c, look):
    draw_cloth(c, "M30 900L56 570Q68 496 156 472L266 432 386 432 496 472Q584 496 594 572L620 900Z", "#3d4458")
    draw_neck(c, look, 44)
    c.path("M270 424L326 470 382 424 400 480 326 760 252 480Z", PAPER)
    c.path("M312 472H340L352 660 326 700 300 660Z", "#8a2418")
    c.path("M262 424L206 480 240 540 222 570 326 790 430 570 412 540 446 480 390 424 326 740Z", "#2c3244",
           stroke=INK, stroke_width=4, stroke_linejoin="round")


def _bride_behind(c):
    for x, y in (226, 320), (210, 250), (226, 180), (274, 130), (336, 116), (394, 140), (432, 192), (442, 258), (426, 322):
        c.circle(x, y, 50, HAIR)


def _bride_body(c, look):
    draw_cloth(c, "M90 900L112 590Q124 516 200 490L280 452 372 452 452 490Q528 516 540 590L562 900Z", "#c23a2a")
    draw_neck(c, look, 34)
    c.path("M282 420Q326 456 370 420L380 470Q326 540 272 470Z", "#a82c20", stroke=BRASS, stroke_width=5)
    c.stroke("M326 506Q380 570 450 580L456 900M366 536L352 562M416 560L410 588", BRASS, 6)


def _bride_over(c, emotion):
    for x, y in (246, 196), (284, 160), (334, 150), (380, 166), (410, 206):
        c.circle(x, y, 38, HAIR)
        c.stroke(f"M{x - 18} {y}q14-22 34-6", SHEEN, 4)
    for x in 238, 414:
        c.circle(x, 322, 9, BRASS)


CAST = {
    "boy": Look("M234 226Q236 142 326 140Q416 142 418 226Q422 304 394 344Q362 384 326 386Q290 384 258 344Q230 304 234 226Z",
                "#d9ae88", "#a37a64", lambda c: draw_ears(c, 96, "#d9ae88"), _boy_body, _boy_over, eye=1.08, brow=7,
                nose="M323 290L316 313 331 316", drop=60),
    "lin": Look("M236 226Q238 140 326 138Q412 142 412 230Q414 300 388 342Q356 388 326 392Q294 388 262 342Q236 300 236 226Z",
                "#e0bb9c", "#a98070", _lin_behind, _lin_body, _lin_over, lip="#a8544e", lashes=True, brow=4),
    "ming": Look("M234 220Q236 136 326 134Q416 136 418 220L414 300 398 350 354 398 298 398 254 350 238 300Z",
                 "#d2a782", "#9a7260", _ming_behind, _ming_body, _ming_over, eye=0.95, brow=9,
                 nose="M324 276L313 314 332 318"),
    "yui": Look("M240 226Q240 142 326 140Q412 142 412 226Q414 296 388 338Q356 380 326 386Q296 380 264 338Q238 296 240 226Z",
                "#d5e0d6", "#8ea8a8", _yui_behind, _yui_body, _yui_over, lip="#7f7890", iris="#24404a", eye=1.1, brow=3,
                lashes=True, nose="M323 294L318 312 328 315", drop=26),
    "yu": Look("M236 220Q232 122 326 120Q420 122 416 220Q420 290 398 326Q380 388 326 394Q272 388 254 326Q232 290 236 220Z",
               "#d8b492", "#a3806a", _yu_behind, _yu_body, _yu_over, eye=0.86, brow=10, brow_color="#e4e6da",
               nose="M324 280L310 314Q326 324 340 314", drop=44),
    "bo": Look("M226 200L426 200Q438 300 418 350Q392 406 326 408Q260 406 234 350Q214 300 226 200Z",
               "#c69874", "#8f6854", _bo_behind, _bo_body, _bo_over, eye=0.88, brow=11, brow_color="#3c4446",
               nose="M322 278L306 308Q326 320 346 308"),
    "ho": Look("M234 220Q236 136 326 134Q416 136 418 220L414 300 398 350 354 398 298 398 254 350 238 300Z",
               "#cfa886", "#9a7260", _ho_behind, _ming_body, _ho_over, eye=0.88, brow=9, brow_color="#c3cac0",
               nose="M324 276L313 314 332 318"),
    "child": Look("M232 230Q234 144 326 142Q418 144 420 230Q428 310 396 346Q366 380 326 380Q286 380 256 346Q224 310 232 230Z",
                  "#e8c4a4", "#b98f78", _child_behind, _child_body, _child_over, lip="#b8605a", eye=1.18, brow=3,
                  nose="M320 310Q326 315 332 310", drop=110),
}
CAST["yui_alive"] = replace(CAST["yui"], skin="#e4c2a4", shade="#ad8672", lip="#b0605a", iris="#33221b", over=_yui_hair)
CAST["groom"] = replace(CAST["bo"], skin="#d2a782", brow_color=LINE, brow=8, behind=lambda c: draw_ears(c, 94, "#c9a07c"),
                        face=CAST["yu"].face, body=_groom_body, over=_groom_over)
CAST["bride"] = replace(CAST["child"], eye=0.94, lashes=True, lip="#b5322a", nose=Look.nose, drop=0,
                        behind=_bride_behind, body=_bride_body, over=_bride_over)
