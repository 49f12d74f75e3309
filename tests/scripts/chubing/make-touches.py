#!/usr/bin/env python3
"""Writes the window's touch scripts of the de-icing scene: from the plane selection, drag the parked planes to the
end of the strip, tap one de-icing plane, then keep tapping its three ice patches in turn every quarter of a second
(taps while the arm works only bounce and remember), until the scene hands over to its check scene."""
import os

HERE = os.path.dirname(os.path.abspath(__file__))
# Window pixels from the top-left corner at 1280 x 720: the plane on the selection strip and the patches in "chubing".
LAYOUTS = {
    "yumi": ((270, 500), [(480, 370), (828, 300), (625, 285)]),
    "xiongmao": ((690, 500), [(480, 370), (828, 300), (625, 285)]),
    "yu": ((1100, 500), [(515, 369), (893, 229), (719, 367)]),
}

for name, (plane, patches) in LAYOUTS.items():
    lines = []
    frame = 150
    for _ in range(14):
        lines.append(f"{frame} down 0 1200 640")
        lines += [f"{frame + k} move 0 {1200 - 55 * k} 640" for k in range(1, 21)]
        lines.append(f"{frame + 21} up 0 100 640")
        frame += 40
    lines += [f"900 down 0 {plane[0]} {plane[1]}", f"903 up 0 {plane[0]} {plane[1]}"]
    for i, frame in enumerate(range(1200, 3400, 15)):
        x, y = patches[i % 3]
        lines += [f"{frame} down 0 {x} {y}", f"{frame + 3} up 0 {x} {y}"]
    with open(os.path.join(HERE, f"{name}.touches"), "w") as out:
        out.write("\n".join(lines) + "\n")
